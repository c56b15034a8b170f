namespace Parapet.Runtime;

/// <summary>One step of work on the finished picture.</summary>
public abstract class RenderPass
{
    public const int AfterTransparents = 500;

    /// <summary>Passes run in rising order of this.</summary>
    public int Stage { get; init; } = AfterTransparents;

    public abstract void Execute(ScreenPasses passes);

    /// <summary>Releases what <see cref="Execute"/> took.</summary>
    public abstract void FrameCleanup(ScreenPasses passes);
}
