/// <summary>Turns the sky slowly, so that its clouds drift.</summary>
public sealed class RotateSky : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotateSpeed = 1.2f;

    protected override void OnFrame() => Atmosphere.Sky.SetFloat(ShaderProperty.SkyRotation, Clock.Time * RotateSpeed);
}
