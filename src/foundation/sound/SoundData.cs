namespace QuillmarTools.SoundManager;

/// <summary>Describes a sound. One asset is shared by every <see cref="Sound"/> that plays it.</summary>
[AssetMenu("Sound/Sound Data", "newSoundData")]
public sealed class SoundData : DataAsset
{
    public AudioClip? clip;
    public MixerGroup? OutputMixerGroup;
    public float maxVolume = 1;
    public float pitch = 1;
    public bool playOnAwake;
    public bool loop;
    public bool overridePlay;
    public bool destroyAtEnd;
    public bool spatialize3D;
    public float minDistance = 1;
    public float maxDistance = 500;

    public AudioClip? Clip => clip;
    public float MaxVolume => maxVolume;
    public float Pitch => pitch;
    public bool PlayOnAwake => playOnAwake;
    public bool Loop => loop;
    public bool OverridePlay => overridePlay;
    public bool DestroyAtEnd => destroyAtEnd;
    public bool Spatialize3D => spatialize3D;
    public float MinDistance => minDistance;
    public float MaxDistance => maxDistance;

    private string SourceName => Name + "(source)";

    public static SoundData Create(AudioClip clip, float maxVolume, bool loop) =>
        new() { clip = clip, maxVolume = maxVolume, loop = loop };

    public void PushMaxVolume(float volume) => maxVolume = volume;

    /// <summary>A copy whose sounds take their object with them when they end, for code that makes one per play.</summary>
    public SoundData Disposable()
    {
        var copy = (SoundData)MemberwiseClone();
        copy.destroyAtEnd = true;
        return copy;
    }

    public Sound CreateSound(SceneObject target, bool isPooled = false)
    {
        var sound = target.GetOrAdd<Sound>();
        sound.Data = this;
        sound.IsPooled = isPooled;
        return sound;
    }

    public Sound CreateSound(Transform? parent = null) =>
        CreateSound(SceneObject.Create(SourceName, parent).With(new AudioSource()));

    /// <summary>A sound on a recycled source; none when the scene has no <see cref="AudioSourcePooler"/>.</summary>
    public Sound? CreatePooledSound(Transform? parent = null)
    {
        if (AudioSourcePooler.Instantiate(parent) is not { } source)
            return null;
        source.SceneObject.Name = SourceName;
        return CreateSound(source.SceneObject, isPooled: true);
    }
}
