namespace Parapet.Services;

/// <summary>How slow one step of a local service is, and whether it fails.</summary>
public sealed class ServiceStep(float delay)
{
    /// <summary>Real seconds until the step answers.</summary>
    public float Delay { get; set; } = delay;

    public bool Fails { get; set; }
}
