namespace SmarterKit;

/// <summary>Counts game time up or down, for an owner that updates it every frame.</summary>
public sealed class Timer(Timer.TimerType type, float startTime, bool play)
{
    public enum TimerType
    {
        Up,
        Down,
    }

    public TimerType Type = type;
    public float StartTime = startTime;
    public float CurrentTime = startTime;
    public bool isLaunched = play;

    public void UpdateTime()
    {
        if (isLaunched)
            CurrentTime += Type == TimerType.Up ? Clock.DeltaTime : -Clock.DeltaTime;
    }

    public void ResetTimer() => CurrentTime = StartTime;

    public void Pause() => isLaunched = false;

    public void Play() => isLaunched = true;
}
