/*
 * Wraps a clip in a new SoundData on each call and lets that data build the sound, on a pooled
 * source by default or on an object of its own.
 */
namespace QuillmarTools.SoundManager;

/// <summary>Makes a sound straight from a clip.</summary>
public static class SoundExtensions
{
    public static Sound? CreateSound(this AudioClip clip, float volume = 1, bool loop = false, bool isPooled = true)
    {
        // Only the pooled path needs a live pooler, so an unpooled sound can be made without one.
        if (isPooled && !AudioSourcePooler.Instance.IsAlive())
        {
            Log.Error("No sound manager in scene");
            return null;
        }

        var data = SoundData.Create(clip, volume, loop);
        return isPooled ? data.CreatePooledSound() : data.CreateSound();
    }
}
