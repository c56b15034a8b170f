/// <summary>The steps of a progression bar, and the one that has been reached.</summary>
public sealed class ProgressionData : DataAsset
{
    /// <summary>Chooses a step's icon.</summary>
    public enum StepType
    {
        Default,
        Important,
        Special,
    }

    /// <summary>
    /// A zero-based index of the last step reached; the bar's increment can take it up to
    /// StepCount.
    /// </summary>
    public int CurrentStep;
    public ProgressionBarStep? defaultStep;
    public ProgressionBarStep? importantStep;
    public ProgressionBarStep? specialStep;
    public ProgressionStepData[] steps = [];

    public int StepCount => steps.Length;

    /// <summary>
    /// True one past the last index: with 5 steps, at 5 and not yet at 4.
    /// </summary>
    public bool IsComplete => CurrentStep >= StepCount;

    public ProgressionStepData GetStepData(int i) => steps[i];

    /// <summary>
    /// A bar that is already built keeps its old icons until BuildProgressionBar runs again.
    /// </summary>
    public void SetSteps(ProgressionStepData[] newSteps) => steps = newSteps;

    /// <summary>
    /// An override wins over the type, even when its template is null; an index outside the steps
    /// also gives null.
    /// </summary>
    public ProgressionBarStep? GetStepTemplate(int i) => steps.ElementAtOrDefault(i) switch
    {
        null => null,
        { overrideStep: true } step => step.overrideStepTemplate,
        { type: StepType.Important } => importantStep,
        { type: StepType.Special } => specialStep,
        _ => defaultStep,
    };

    /// <summary>One step of the bar.</summary>
    public sealed class ProgressionStepData
    {
        public StepType type;
        public bool overrideStep;
        public ProgressionBarStep? overrideStepTemplate;
    }
}
