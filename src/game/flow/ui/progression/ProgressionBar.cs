/*
 * Lays out one icon per step of a ProgressionData, evenly from end to end of a container, and
 * keeps icons and filler in line with the data's CurrentStep. SetData and BuildProgressionBar
 * prepare the row, which creation does with startingData. UpdateProgression then redraws
 * everything and raises the events, while IncrementProgression advances the data itself and
 * animates just the icon reached and the filler.
 */
using static ProgressionBarStep;

/// <summary>A row of step icons, built from a <see cref="ProgressionData"/>, with a filler behind them.</summary>
public class ProgressionBar : Component
{
    public ProgressionData startingData = null!;
    public UiRect container = null!;
    public List<ProgressionBarStep> steps = [];
    public Image? filler;
    public bool useFillerAnimation = true;
    public float fillerAnimDuration = 0.5f;
    public Action? OnProgressionComplete;
    public Action<int>? OnProgressionUpdate;

    private ProgressionBarGeometry geometryData;
    private Tween? fillerTween;

    public ProgressionData Data { get; private set; } = null!;

    public bool isBuilt { get; private set; }

    public void SetData(ProgressionData data)
    {
        // Other data makes the next UpdateProgression rebuild the row; the same object keeps the
        // icons that stand.
        if (data != Data)
            isBuilt = false;
        Data = data;
    }

    public void BuildProgressionBar()
    {
        ClearProgressionBar();
        if (Data.StepCount == 0)
            return;

        // The first step's template gives the width for the whole row, so the even spacing relies
        // on icons of equal width.
        geometryData = new ProgressionBarGeometry(Data.GetStepTemplate(0)!.UiRect.Width, container.Width);
        container.Get<RowLayout>()!.Spacing = geometryData.InterSpace(Data.StepCount);
        for (var i = 0; i < Data.StepCount; i++)
        {
            var step = Data.GetStepTemplate(i)!.Copy(container);
            step.Create(Data.GetStepData(i).type);
            steps.Add(step);
        }

        isBuilt = true;
        UpdateFiller(anim: false);
    }

    public void ClearProgressionBar()
    {
        foreach (var child in container.Children)
            child.SceneObject.Destroy();
        steps.Clear();
        isBuilt = false;
    }

    /// <summary>Shows the data's current step at once.</summary>
    public void UpdateProgression()
    {
        // Building first matters, since the loop below goes over the icons and not over the data.
        if (!isBuilt)
            BuildProgressionBar();
        for (var i = 0; i < steps.Count; i++)
            steps[i].SetState(Data.CurrentStep >= i ? FillState.Complete : FillState.Uncomplete, playAnim: false);
        UpdateFiller(anim: false);

        OnProgressionUpdate?.Invoke(Data.CurrentStep);
        // Raised on reaching the last icon: with 5 steps at index 4, although the data's
        // IsComplete waits for 5.
        if (Data.CurrentStep >= Data.StepCount - 1)
            OnProgressionComplete?.Invoke();
    }

    /// <summary>Moves on by one step, with animation.</summary>
    public void IncrementProgression()
    {
        if (Data is null || Data.IsComplete)
            return;
        Data.CurrentStep++;
        // A step past the last icon is allowed: with 5 steps, going from 4 to 5 finds no icon here
        // and moves only the filler.
        steps.ElementAtOrDefault(Data.CurrentStep)?.SetState(FillState.Complete, playAnim: true);
        UpdateFiller(anim: true);
    }

    public void UpdateFiller(bool anim)
    {
        if (filler is null)
            return;
        // A running tween would go on writing its own fill over the one set below.
        fillerTween?.Stop();
        if (anim && useFillerAnimation)
        {
            // Moving from -1 to 0 puts the former position left of the bar, so the fill starts
            // from 0 instead.
            var from = MathF.Max(FillAt(Data.CurrentStep - 1), 0);
            fillerTween = Tween.Value(from, FillAt(Data.CurrentStep), fillerAnimDuration, fill => filler.FillAmount = fill)
                .OwnedBy(this);
        }
        else
        {
            filler.FillAmount = FillAt(Data.CurrentStep);
        }
    }

    /// <summary>
    /// Searches from the start of the row, whatever the current step, and gives null when no step
    /// has the type.
    /// </summary>
    public ProgressionBarStep? GetNextTypeStep(ProgressionData.StepType type) => steps.Find(step => step.Type == type);

    public void ResetProgressionInEditor()
    {
        Data.CurrentStep = 0;
        UpdateProgression();
    }

    public void BuildProgressionBarInEditor() => BuildFromStartingData();

    public void IncProgressionInEditor() => IncrementProgression();

    protected override void OnCreate() => BuildFromStartingData();

    private void BuildFromStartingData()
    {
        SetData(startingData);
        BuildProgressionBar();
    }

    /// <summary>
    /// The filler ends at the centre of the step's icon. For a width of 500 with 5 icons of 50,
    /// step 0 fills 25 / 500 = 0.05 and step 4 fills 475 / 500 = 0.95.
    /// </summary>
    private float FillAt(int step) => geometryData.GetStepPositionX(step, Data.StepCount) / geometryData.totalWidth;

    /// <summary>Where the icons stand when the first and the last touch the ends of the bar.</summary>
    public readonly record struct ProgressionBarGeometry(float stepWidth, float totalWidth)
    {
        /// <summary>
        /// The empty gap between neighbours: (500 - 250) / 4 = 62.5 for 5 icons of 50 in 500.
        /// </summary>
        public float InterSpace(int count) => (totalWidth - stepWidth * count) / (count - 1);

        /// <summary>
        /// The distance between neighbouring centres, one icon wider than the gap: 450 / 4 = 112.5
        /// in the same case.
        /// </summary>
        public float PivotInterSpace(int count) => (totalWidth - stepWidth) / (count - 1);

        public float GetStepPositionX(int i, int count) => stepWidth / 2 + PivotInterSpace(count) * i;
    }
}
