namespace Parapet.Desktop;

/// <summary>Gives up smooth edges when they cost frames: without a graphics card they double the price of a pixel.</summary>
public sealed class SmoothingGovernor
{
    private const int FramesInPeriod = 45;
    private const float LateBeyond = 1.15f;
    private const int MostSecondChances = 2;

    private int frames, lateFrames, slowPeriods, secondChances;
    private bool hasKeptUp;

    public bool IsSmoothing { get; private set; } = true;

    /// <param name="frameTime">From the picture before to this one.</param>
    /// <param name="onTime">The least that a frame can last on this display.</param>
    public void Observe(float frameTime, float onTime)
    {
        // Frames are counted and not averaged, so that the few long frames of a load decide nothing.
        lateFrames += frameTime > onTime * LateBeyond ? 1 : 0;
        if (++frames < FramesInPeriod)
            return;

        slowPeriods = lateFrames > frames / 3 ? slowPeriods + 1 : 0;
        (frames, lateFrames) = (0, 0);
        if (slowPeriods < 2)
            return;

        // If it is slow even without smoothing, there is no sense in trying again.
        (hasKeptUp, IsSmoothing, slowPeriods) = (IsSmoothing, false, 0);
    }

    /// <summary>Smoothing comes back only with a new scene, where the change cannot be seen, and only so often.</summary>
    public void BeginScene()
    {
        if (!IsSmoothing && hasKeptUp && secondChances++ < MostSecondChances)
            IsSmoothing = true;
        (hasKeptUp, frames, lateFrames, slowPeriods) = (true, 0, 0, 0);
    }
}
