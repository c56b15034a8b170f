namespace Parapet.Desktop;

/// <summary>Gives up smooth edges while frames are slow: without a graphics card they double the cost of drawing.</summary>
internal sealed class SmoothingGovernor
{
    private const float Period = 2;
    private const float SlowFrame = 1f / 30;
    private const float BriskFrame = 1f / 55;

    private float elapsed;
    private int frames, slowFrames, briskFrames, briskPeriods;
    private int periodsBeforeRetry = 2;

    public bool IsSmoothing { get; private set; } = true;

    public void Observe(float frameTime)
    {
        frames++;
        slowFrames += frameTime > SlowFrame ? 1 : 0;
        briskFrames += frameTime < BriskFrame ? 1 : 0;
        elapsed += MathF.Min(frameTime, Clock.LongestFrame);
        if (elapsed < Period)
            return;

        // Frames are counted and not averaged, so that the one long frame of a load decides nothing.
        briskPeriods = briskFrames > frames / 2 ? briskPeriods + 1 : 0;
        if (IsSmoothing && slowFrames > frames / 2)
            (IsSmoothing, periodsBeforeRetry) = (false, periodsBeforeRetry * 2);
        else if (briskPeriods >= periodsBeforeRetry)
            IsSmoothing = true;
        (elapsed, frames, slowFrames, briskFrames) = (0, 0, 0, 0);
    }
}
