/*
 * Gives each button one call on a sound. The creating methods ask soundToCreate for a sound, while
 * the others work on TestingSound or, for muting, on the shared manager. Fades from silence go
 * through PlayFadingIn.
 */
namespace QuillmarTools.SoundManager;

/// <summary>The ways of making and playing a sound, one to a button.</summary>
public sealed class ExampleScript : Component
{
    public SoundData soundToCreate = null!;
    public Sound TestingSound = null!;

    public void CreateSoundOnObject(SceneObject target) => PlayFadingIn(soundToCreate.CreateSound(target, isPooled: false), 2);

    public void CreatePooledSound() => soundToCreate.CreateSound(Transform).Play();

    public void CreateSoundInScene() => PlayFadingIn(soundToCreate.CreateSound(), 2);

    public void PlaySound() => TestingSound.Play();

    public void PauseSound() => TestingSound.Pause();

    public void StopSound() => TestingSound.Stop();

    public void PlayOneShot() => TestingSound.PlayOneShot(1);

    public void FadeInSound(float duration) => PlayFadingIn(TestingSound, duration);

    public void FadeOutSound(float duration) => TestingSound.FadeOut(duration, stopSoundAtEnd: true);

    /// <summary>
    /// Passes the opposite of the present state, so repeated presses alternate.
    /// </summary>
    public void ToggleMute() => SoundManager.Instance.MuteAll(!SoundManager.Instance.IsMuted);

    /// <summary>
    /// Starts playback, then raises the volume from 0 to 1 over the duration.
    /// </summary>
    private static void PlayFadingIn(Sound sound, float duration)
    {
        sound.Play();
        sound.FadeVolume(1, duration, fromVolume: 0);
    }
}
