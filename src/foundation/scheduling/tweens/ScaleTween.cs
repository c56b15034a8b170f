/// <summary>Pulses its object's scale.</summary>
public sealed class ScaleTween : YoyoTween
{
    public bool forceFromScaleOnEnable = true;

    /// <summary>Jumps to the start below one half and to the end from there on.</summary>
    public void SetTo(float v) => Apply(v < 0.5f ? from : to);

    protected override void Apply(float value) => Transform.LocalScale = new Vector3(value);

    protected override void OnEnable()
    {
        if (forceFromScaleOnEnable)
            Apply(from);
        base.OnEnable();
    }
}
