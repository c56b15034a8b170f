/*
 * Computes a stat's value and price for a level, one at a time through Value and Cost or in bulk
 * through UpdateContent, which fills the tables and preview curves. Both go through the same
 * Evaluate, fed with a Progression packed from either the value fields or the cost fields. A
 * formula may read other stats by name, and those answer with the value at their own current
 * level. The level is read from the preferences or from the field, and setting it clamps, stores
 * and then announces it.
 */
namespace QuillmarTools.Gradewright;

/// <summary>How a value and its price grow with a level, each by a formula, an easing or a curve.</summary>
public sealed class IncrementalStat : DataAsset
{
    private static readonly Curve DefaultCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// When set, Level reads the preferences, and the level field just receives a copy of what the
    /// setter stores.
    /// </summary>
    public bool saveLevelInPlayerPrefs = true;
    public string playerPrefsPrefix = "Gradewright_";
    public string playerPrefsKey = "";
    public int level = 1;
    public LevelUpdated OnLevelUpdated = new();

    public IncrementalStat[] statsUsedInFormulas = [];
    public int maxLevel = 100;
    /// <summary>
    /// Makes maxLevel bind a stat whose value and cost are both formulas; an easing or a curve on
    /// either side makes it bind anyway.
    /// </summary>
    public bool clampMaxLevelForFormulas;

    public ProgressionType valueProgressionType;
    public string valueFormula = "Level ^ 2";
    public bool clampMinMaxValue;
    public Ease valueEase = Ease.OutQuad;
    public Curve valueCurve = DefaultCurve;
    public bool lerpValueCurve = true;
    public float minValue;
    public float maxValue = 100;
    [Curve(100)] public Curve valueCurvePreview = new();
    public LevelValue[] valueByLevel = [];

    public ProgressionType costProgressionType;
    public string costFormula = "Level ^ 3";
    public bool clampMinMaxCost;
    public Ease costEase = Ease.OutQuad;
    public Curve costCurve = DefaultCurve;
    public bool lerpCostCurve = true;
    public float minCost;
    public float maxCost = 100;
    [Curve(100)] public Curve costCurvePreview = new();
    public LevelValue[] costByLevel = [];

    [NotCopied] private bool isEvaluating;

    public int Level
    {
        get => saveLevelInPlayerPrefs ? SavedLevel : level;
        set
        {
            // With a maxLevel of 10 in force, setting 12 stores 10 and setting 0 stores 1.
            level = Math.Max(1, HasMaxLevel ? Math.Min(value, maxLevel) : value);
            if (saveLevelInPlayerPrefs)
                SavedLevel = level;
            // Invoked after storing, so a listener that reads Level, Value or Cost gets the new
            // ones.
            OnLevelUpdated.Invoke(level);
        }
    }

    /// <summary>
    /// A key that was never written reads as level 1. Stats with the same prefix and key share one
    /// saved level.
    /// </summary>
    public int SavedLevel
    {
        get => Preferences.GetInt(playerPrefsPrefix + playerPrefsKey, 1);
        set => Preferences.SetInt(playerPrefsPrefix + playerPrefsKey, value);
    }

    public float Value => GetValueAtLevel(Level);
    public float Cost => GetCostAtLevel(Level);

    public bool HasMaxLevel => clampMaxLevelForFormulas || NeedsMaxLevel;
    public bool UsingFormulas =>
        valueProgressionType == ProgressionType.Formula || costProgressionType == ProgressionType.Formula;
    /// <summary>
    /// Easings and curves measure progress as a share of maxLevel, so they cannot do without it.
    /// </summary>
    public bool NeedsMaxLevel =>
        valueProgressionType != ProgressionType.Formula || costProgressionType != ProgressionType.Formula;
    public bool NeedsMinMaxValue => ValueProgression.NeedsBounds;
    public bool NeedsMinMaxCost => CostProgression.NeedsBounds;

    private Progression ValueProgression =>
        new(valueProgressionType, valueFormula, clampMinMaxValue, valueEase, valueCurve, lerpValueCurve, minValue, maxValue);

    private Progression CostProgression =>
        new(costProgressionType, costFormula, clampMinMaxCost, costEase, costCurve, lerpCostCurve, minCost, maxCost);

    public float GetValueAtLevel(int level) => Evaluate(ValueProgression, level);

    public float GetCostAtLevel(int level) => Evaluate(CostProgression, level);

    /// <summary>
    /// Level 1 maps to 0 and maxLevel to 1; with a maxLevel of 5, level 3 gives (3 - 1) / (5 - 1) =
    /// 0.5. The lower limit of 2 keeps the span from being zero.
    /// </summary>
    public float GetLevelRatio(int level) => Scalar.InverseLerp(1, Math.Max(2, maxLevel), level);

    public float[] GetValues() => [.. Enumerable.Range(1, maxLevel).Select(GetValueAtLevel)];

    public float[] GetCosts() => [.. Enumerable.Range(1, maxLevel).Select(GetCostAtLevel)];

    /// <summary>Recomputes the tables and previews. Content calls it once the stat's fields are set.</summary>
    public void UpdateContent()
    {
        // Goes through the setter, so the lowered level is also saved and announced.
        if (HasMaxLevel && Level > maxLevel)
            Level = maxLevel;
        maxLevel = Math.Max(2, maxLevel);
        (valueByLevel, valueCurvePreview) = Tabulate(GetValues());
        (costByLevel, costCurvePreview) = Tabulate(GetCosts());
    }

    /// <summary>A formula's value at a level, or 0 when it cannot be evaluated.</summary>
    public double EvaluateExpression(string formula, int level)
    {
        // A stat that its own formulas reach again, directly or through others, would recurse as deep as the stack lets it
        // and come back with a value that depends on that depth.
        if (isEvaluating)
            throw new InvalidOperationException($"{Name} depends on itself");
        // The flag covers value and cost formulas alike. When the check above throws during a
        // nested evaluation, Formula.Evaluate catches it, so the formula that led back here counts
        // as 0.
        isEvaluating = true;
        try
        {
            // The level asked for wins over a stat of the same name. A name that matches no listed
            // stat gives null, which leaves the parameter unset.
            return Formula.Evaluate(formula, name =>
                name is "Level" or "level" ? level : Array.Find(statsUsedInFormulas, stat => stat.Name == name)?.Value);
        }
        finally
        {
            // Must be cleared even on failure, or each later evaluation of this stat would throw.
            isEvaluating = false;
        }
    }

    /// <summary>
    /// Row i belongs to level i + 1, so the table and the preview both start at level 1.
    /// </summary>
    private static (LevelValue[] Table, Curve Preview) Tabulate(float[] values) =>
        ([.. values.Select((value, i) => new LevelValue(i + 1, value))],
            Curve.Linear([.. values.Select((value, i) => (i + 1f, value))]));

    private float Evaluate(Progression by, int atLevel)
    {
        switch (by.Type)
        {
            case ProgressionType.Formula:
                var result =
                    (float)EvaluateExpression(by.Formula, clampMaxLevelForFormulas ? Math.Min(atLevel, maxLevel) : atLevel);
                // With bounds 0 and 100, "Level ^ 2" at level 12 gives 144 and is cut to 100.
                return by.Clamp ? Math.Min(Math.Max(result, by.Min), by.Max) : result;
            case ProgressionType.Ease:
                return Scalar.Lerp(by.Min, by.Max, by.Ease.Evaluate(GetLevelRatio(atLevel)));
            case ProgressionType.Curve:
                var height = by.Curve.Evaluate(GetLevelRatio(atLevel));
                // Without LerpCurve the curve's height is itself the result, and Min and Max play
                // no part.
                return by.LerpCurve ? Scalar.Lerp(by.Min, by.Max, height) : height;
            default:
                Log.Error($"{by.Type} not handled");
                return 0;
        }
    }

    /// <summary>The settings that the value and the cost each have a set of.</summary>
    private readonly record struct Progression(
        ProgressionType Type, string Formula, bool Clamp, Ease Ease, Curve Curve, bool LerpCurve, float Min, float Max)
    {
        public bool NeedsBounds => Type switch
        {
            ProgressionType.Formula => Clamp,
            ProgressionType.Curve => LerpCurve,
            _ => Type == ProgressionType.Ease,
        };
    }
}
