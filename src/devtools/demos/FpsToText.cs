/*
 * Measures a frame rate each frame and writes it to a label. Sample gives the raw rate, from the
 * frame time or from a count of frames per second. Group averages the last samples, SingleFrame
 * takes one alone, and both store the result through SetRate. OnFrame then makes the text and
 * picks the colour from that stored rate.
 */
using System.Globalization;

namespace Performance;

/// <summary>Writes the frame rate into a label, coloured by how good it is.</summary>
public class FpsToText : Component
{
    private const int ShownCharacters = 5;
    private const float SmoothingWeight = 0.2f;

    /// <summary>
    /// Ready-made texts spare a new string per frame. Indexes 0 to 298 hold their own number and
    /// the last, 299, stands for that rate and all above.
    /// </summary>
    private static readonly string[] FpsStringMap =
        [.. Enumerable.Range(0, 299).Select(rate => rate.ToString(CultureInfo.InvariantCulture)), "299+"];

    public bool GroupSampling = true;
    public int SampleSize;
    public Label? TargetText;
    public int UpdateTextEvery;
    public int MaxTextLength;
    public bool Smoothed;
    public bool ForceIntResult;
    public bool ZeroAllocOnly;
    public bool UseSystemTick;
    public bool UseColors;
    public Color Good;
    public Color Okay;
    public Color Bad;
    public int OkayBelow;
    public int BadBelow;

    protected float[] FpsSamples = [];
    protected int SampleIndex;
    protected int TextUpdateIndex;

    private float _fps;
    private long _sysLastSysTick;
    private int _sysLastFrameRate;
    private int _sysFrameRate;
    private string _localfps = "";
    private float smoothedFrameTime;

    public FpsToText() => SetDefaults();

    public float Framerate => _fps;

    public virtual void Reset() => SetDefaults();

    protected override void OnFirstFrame()
    {
        // The mean divides by the full length from the start, so it climbs while these seeds are
        // replaced: one sample of 60 among 20 shows as 3.
        FpsSamples = [.. Enumerable.Repeat(0.001f, SampleSize)];
        smoothedFrameTime = Clock.RealDeltaTime;
        if (TargetText == null)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        // Moves a fifth of the way to the new time: from 0.016 with a frame of 0.026 it becomes
        // 0.018.
        smoothedFrameTime = float.Lerp(smoothedFrameTime, Clock.RealDeltaTime, SmoothingWeight);
        if (GroupSampling)
            Group();
        else
            SingleFrame();

        _localfps = ZeroAllocOnly
            ? FpsStringMap[Math.Clamp((int)_fps, 0, FpsStringMap.Length - 1)]
            : _fps.ToString(CultureInfo.InvariantCulture);
        // SampleSize must be above zero, and no larger than the array made in OnFirstFrame.
        SampleIndex = (SampleIndex + 1) % SampleSize;
        // The index runs from 0 to UpdateTextEvery + 1, so a setting of 1 writes the label every
        // third frame.
        TextUpdateIndex = TextUpdateIndex > UpdateTextEvery ? 0 : TextUpdateIndex + 1;
        if (TextUpdateIndex == UpdateTextEvery)
            TargetText?.SetText(_localfps.AsSpan(0, Math.Min(_localfps.Length, ShownCharacters)));
        // The limits are exclusive: with the defaults 29 is Bad, 30 is Okay and 60 is Good.
        if (UseColors)
            TargetText?.Color = _fps < BadBelow ? Bad : _fps < OkayBelow ? Okay : Good;
    }

    protected virtual void SingleFrame() => SetRate(Sample());

    protected virtual void Group()
    {
        FpsSamples[SampleIndex] = Sample();
        SetRate(FpsSamples.Sum() / FpsSamples.Length);
    }

    /// <summary>The frames counted in the last whole second.</summary>
    protected virtual int GetSystemFramerate()
    {
        var tick = (long)(Clock.PreciseRealTime * 1000);
        // Call this once a frame, since the call itself counts the frame. After a second the count
        // becomes the answer and restarts, and until a first count is complete the answer is 0.
        if (tick - _sysLastSysTick > 999)
            (_sysLastFrameRate, _sysFrameRate, _sysLastSysTick) = (_sysFrameRate, 0, tick);
        _sysFrameRate++;
        return _sysLastFrameRate;
    }

    private float Sample() => UseSystemTick ? GetSystemFramerate() : 1 / (Smoothed ? smoothedFrameTime : Clock.RealDeltaTime);

    // One sixtieth has no exact float, and its inverse must not be truncated to 59.
    private void SetRate(float rate) => _fps = ForceIntResult ? MathF.Truncate(rate + 0.001f) : rate;

    private void SetDefaults()
    {
        (SampleSize, UpdateTextEvery, MaxTextLength) = (20, 1, ShownCharacters);
        (Smoothed, ForceIntResult, UseSystemTick, UseColors) = (true, true, false, true);
        (Good, Okay, Bad) = (Color.Green, Color.Yellow, Color.Red);
        (OkayBelow, BadBelow) = (60, 30);
    }
}
