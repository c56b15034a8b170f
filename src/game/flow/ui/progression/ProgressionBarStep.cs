/// <summary>One icon of a progression bar.</summary>
public sealed class ProgressionBarStep : Component
{
    /// <summary>Whether the bar has reached the step.</summary>
    public enum FillState
    {
        Uncomplete,
        Complete,
    }

    public AnimationController anim = null!;
    public Image image = null!;
    public Image? additiveIcon;

    public ProgressionData.StepType Type { get; private set; }

    public FillState State { get; private set; }

    public void Create(ProgressionData.StepType type)
    {
        Type = type;
        State = FillState.Uncomplete;
    }

    public void SetState(FillState state, bool playAnim)
    {
        State = state;
        // Cleared too: the bar outlives a world, and a step left marked would fill again straight after its reset.
        anim.SetBool("complete", state == FillState.Complete);
        if (state == FillState.Uncomplete)
            anim.SetTrigger("Reset");
        else if (!playAnim)
            anim.Play("Complete", normalisedTime: 1);
    }

    public void SetColor(Color color)
    {
        image.Color = color;
        additiveIcon?.Color = color;
    }
}
