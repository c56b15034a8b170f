/*
 * Drives a Sound from a routine instead of the sound's own looping. OnCreate finds or adds the
 * Sound, OnEnable prepares it and starts the routine, and the routine calls Play after a first
 * delay and then at each interval. Subclasses can change what one play does by overriding Play.
 */
namespace QuillmarTools.SoundManager;

/// <summary>Replays the <see cref="Sound"/> on its object at intervals.</summary>
public class SoundRepeater : Component
{
    /// <summary>Plays over the component's whole life; negative means without end.</summary>
    public int repeatCount = -1;

    public float delayBetweenClip;
    public float startDelay;
    public OnRepeatCallback? OnRepeat;

    private Sound sound = null!;
    private Routine? _repeatRoutine;
    private int repeatingCount;

    public delegate void OnRepeatCallback(Sound sound);

    public virtual void Play()
    {
        // Invoked before the sound starts, so a listener can still adjust it for this play.
        OnRepeat?.Invoke(sound);
        sound.PlayOneShot();
    }

    public virtual void Stop()
    {
        _repeatRoutine?.Stop();
        sound.Stop();
    }

    public void RepeatSound()
    {
        // Ends the earlier routine first, or two would run side by side and double the plays.
        _repeatRoutine?.Stop();
        _repeatRoutine = Run(Repeat(delayBetweenClip));
    }

    protected override void OnCreate() => sound = SceneObject.GetOrAdd<Sound>();

    protected override void OnEnable()
    {
        sound.Stop();
        sound.Loop = false;
        sound.OverridePlay = true;
        RepeatSound();
    }

    private IEnumerable<Pause> Repeat(float interval)
    {
        // Waits for at least the length of one frame, even when startDelay is 0.
        yield return Pause.Seconds(Math.Max(Clock.DeltaTime, startDelay));
        // Tested before each play: 3 gives three plays, 0 gives none and -1 goes on without end.
        while (repeatCount < 0 || repeatingCount < repeatCount)
        {
            Play();
            repeatingCount++;
            yield return Pause.Seconds(interval);
        }
    }
}
