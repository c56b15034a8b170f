using QuillmarTools.SoundManager;

/// <summary>Keeps a looping sound going while a weapon fires, and fades it out when it stops.</summary>
public sealed class PlayGatlingSound : FiringListener
{
    private const float FadeDuration = 0.1f;

    public SoundData sound = null!;

    private Sound soundsource = null!;

    protected override void OnCreate() => soundsource = sound.CreateSound(Transform);

    protected override void OnShot() => soundsource.Play();

    protected override void OnCease() => soundsource.FadeOut(FadeDuration);
}
