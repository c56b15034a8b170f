namespace QuillmarTools.SoundManager;

/// <summary>Sets off a sound that rings out whatever becomes of the object, for effects, buttons and jingles.</summary>
public sealed class SoundCue : Component
{
    // One blast kills hundreds in a frame; played together they would only be one loud, flat sound.
    private const float ShortestGap = 0.045f;

    public SoundData data = null!;
    public bool playOnEnable;

    /// <summary>The share by which each play's pitch may stray, so that repeats do not sound like a machine.</summary>
    public float pitchSpread;

    private static Dictionary<SoundData, (Sound Sound, double PlayedAt)> Players => field ??= [];

    public static void Play(SoundData data, float pitchSpread = 0)
    {
        if (!Players.TryGetValue(data, out var player) || !player.Sound.IsAlive())
        {
            player.Sound = data.CreateSound();
            player.Sound.SceneObject.KeepAcrossLoads();
        }
        else if (Clock.PreciseRealTime - player.PlayedAt < ShortestGap)
        {
            return;
        }

        Players[data] = (player.Sound, Clock.PreciseRealTime);
        player.Sound.Pitch = data.Pitch * (1 + Rng.Range(-pitchSpread, pitchSpread));
        player.Sound.PlayOneShot();
    }

    public void Play() => Play(data, pitchSpread);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }
}
