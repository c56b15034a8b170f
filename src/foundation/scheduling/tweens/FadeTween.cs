/// <summary>Pulses the alpha group on its object.</summary>
public sealed class FadeTween : YoyoTween
{
    private AlphaGroup? cgroup;

    protected override void Apply(float value) => cgroup?.Alpha = value;

    protected override void OnEnable()
    {
        cgroup = Get<AlphaGroup>() ?? throw new InvalidOperationException($"{this} needs an alpha group beside it.");
        // Shows the start alpha even when autoStart is off and the base call plays nothing.
        Apply(from);
        base.OnEnable();
    }
}
