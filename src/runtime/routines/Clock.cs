namespace Parapet.Runtime;

/// <summary>Game time, which the time scale stretches; real time, which it does not; and the calendar.</summary>
public static class Clock
{
    /// <summary>A longer frame advances the game by this much only.</summary>
    public const float LongestFrame = 1f / 3;

    private const int MostPhysicsStepsPerFrame = 20;

    private static double physicsBacklog;
    private static Func<DateTime>? wallClock;

    public static int Frame { get; private set; }
    public static float DeltaTime { get; private set; }
    public static float RealDeltaTime { get; private set; }
    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>Real seconds from one picture to the next. On a slow machine that spans several frames.</summary>
    public static float PictureTime { get; private set; }

    public static float TimeScale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Seconds of game time in one step of scene-object physics. At zero there are no steps.</summary>
    public static float PhysicsStep { get; set; } = 0.02f;

    public static DateTime UtcNow => wallClock?.Invoke() ?? DateTime.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();

    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>How much of the next physics step has already gone by, from 0 to 1.</summary>
    internal static float PhysicsProgress => PhysicsStep > 0 ? Scalar.Clamp01((float)physicsBacklog / PhysicsStep) : 1;

    internal static void Start(Func<DateTime>? utcNow) => wallClock = utcNow;

    internal static void Advance(float realSeconds, float pictureSeconds)
    {
        Frame++;
        (RealDeltaTime, PictureTime) = (realSeconds, pictureSeconds);
        DeltaTime = Math.Min(realSeconds, LongestFrame) * TimeScale;
        PreciseRealTime += RealDeltaTime;
        PreciseTime += DeltaTime;
        physicsBacklog = Math.Min(physicsBacklog + DeltaTime, PhysicsStep * MostPhysicsStepsPerFrame);
    }

    internal static bool TakePhysicsStep()
    {
        IsInPhysicsStep = PhysicsStep > 0 && physicsBacklog >= PhysicsStep;
        if (IsInPhysicsStep)
            physicsBacklog -= PhysicsStep;
        return IsInPhysicsStep;
    }
}
