/// <summary>A named set of values for a <see cref="SizeAnimation"/>.</summary>
public sealed class SizeAnimationPreset : DataAsset
{
    /// <summary>How the curves' values and the initial size make the scale.</summary>
    public enum Mode
    {
        ADD,
        APPLY,
        MULTIPLY,
    }

    public SizeAnimation.Curve curve = new();
    public float duration = 1;
    public bool loop = true;
    public Mode mode;
}
