namespace QuillmarTools.SoundManager;

/// <summary>Sets off a sound that rings out whatever becomes of the object, for effects, buttons and jingles.</summary>
/// <remarks>
/// A sound whose data is placed in space is heard from where the cue is, on a source of its own from the
/// <see cref="AudioSourcePooler"/>; any other shares one source with every cue of its data.
/// </remarks>
public sealed class SoundCue : Component
{
    // One blast kills hundreds in a frame; played together they would only be one loud, flat sound.
    private const float ShortestGap = 0.045f;

    public SoundData data = null!;
    public bool playOnEnable;

    /// <summary>The share by which each play's pitch may stray, so that repeats do not sound like a machine.</summary>
    public float pitchSpread;

    /// <summary>
    /// Whether a placed sound goes along with the cue's object while it plays, as an engine goes with its plane.
    /// </summary>
    public bool follows;

    private static Dictionary<SoundData, Sound> Shared => field ??= [];
    private static Dictionary<SoundData, double> PlayedAt => field ??= [];

    /// <summary>Plays the sound where it is heard the same everywhere.</summary>
    /// <returns>False when the same sound began too short a while ago to be heard apart, and this one was left out.</returns>
    public static bool Play(SoundData data, float pitchSpread = 0)
    {
        if (!TakeTurn(data))
            return false;

        if (!Shared.TryGetValue(data, out var sound) || !sound.IsAlive())
        {
            Shared[data] = sound = data.CreateSound();
            sound.SceneObject.KeepAcrossLoads();
        }

        sound.Pitch = Strayed(data, pitchSpread);
        sound.PlayOneShot();
        return true;
    }

    /// <summary>
    /// Plays the sound from <paramref name="position"/>, or from <paramref name="follow"/> for as long as it plays.
    /// </summary>
    /// <returns>False when the same sound began too short a while ago to be heard apart, and this one was left out.</returns>
    public static bool Play(SoundData data, Vector3 position, float pitchSpread = 0, Transform? follow = null)
    {
        if (!data.Spatialize3D || AudioSourcePooler.Instance is not { } pooler)
            return Play(data, pitchSpread);
        if (!TakeTurn(data) || data.CreatePooledSound(follow) is not { } sound)
            return false;

        if (follow is null)
            sound.Transform.Position = position;
        sound.Pitch = Strayed(data, pitchSpread);
        sound.PlayOneShot();
        pooler.Run(ReturnWhenQuiet(sound.source));
        return true;
    }

    public void Play() => Play(data, Transform.Position, pitchSpread, follows ? Transform : null);

    /// <summary>How long ago a cue last started the sound, on the real-time clock; none if none has in this run.</summary>
    public static double? SinceStarted(SoundData data)
    {
        var now = Clock.PreciseRealTime;
        // A clock that went back belongs to a new run, in which nothing has played yet.
        return PlayedAt.TryGetValue(data, out var last) && now >= last ? now - last : null;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    private static bool TakeTurn(SoundData data)
    {
        if (SinceStarted(data) < ShortestGap)
            return false;
        PlayedAt[data] = Clock.PreciseRealTime;
        return true;
    }

    private static float Strayed(SoundData data, float pitchSpread) => data.Pitch * (1 + Rng.Range(-pitchSpread, pitchSpread));

    private static IEnumerable<Pause> ReturnWhenQuiet(AudioSource source)
    {
        yield return Pause.Until(() => !source.IsAlive() || !source.IsPlaying);
        AudioSourcePooler.Destroy(source);
    }
}
