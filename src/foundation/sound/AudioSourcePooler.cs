/*
 * Lends out audio sources and takes them back, so that short sounds reuse scene objects.
 * Instantiate takes a free source or creates one, activates and places it, and records it in
 * usedSources. Destroy, at once or after a delay, leads to TakeBack, which deactivates the source,
 * clears the use of its Sound and queues it again. The static methods go through the singleton:
 * without an instance, Instantiate logs an error and returns null, and Destroy does nothing.
 */
using QuillmarTools.Core.DesignPatterns;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

namespace QuillmarTools.SoundManager;

/// <summary>Recycles the audio-source objects of short-lived sounds.</summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.Component)]
public sealed class AudioSourcePooler : Singleton<AudioSourcePooler>
{
    public int prewarmedSourcePoolCount = 3;

    [NotCopied] private readonly List<AudioSource> usedSources = [];
    [NotCopied] private readonly Queue<AudioSource> AvailableSoundPool = new();

    /// <summary>
    /// Without a parent the source is placed at the world's origin.
    /// </summary>
    public static AudioSource? Instantiate(Transform? parent) => Instantiate(parent?.Position ?? Vector3.Zero, parent);

    public static AudioSource? Instantiate(Vector3 position, Transform? parent = null, bool forceCreation = false)
    {
        if (Instance is not { } pooler)
        {
            Log.Error("Pooled source is null");
            return null;
        }

        var source = pooler.GetAvailableSource(forceCreation);
        source.SceneObject.SetActive(true);
        source.Transform.Position = position;
        if (parent is not null)
            source.Transform.SetParent(parent);
        // Sources that were lent out under a scene's objects went with that scene.
        pooler.usedSources.RemoveAll(static used => used.IsDestroyed);
        pooler.usedSources.Add(source);
        return source;
    }

    public static void Destroy(AudioSource? source)
    {
        if (source.IsAlive())
            Instance?.TakeBack(source);
    }

    public static void Destroy(AudioSource? source, float delay) => Instance?.DestroySource(source, delay);

    public void DestroySource(AudioSource? source, float delay) => Run(DestroyWithDelay(source, delay));

    public IEnumerable<Pause> DestroyWithDelay(AudioSource? source, float delay)
    {
        yield return Pause.Seconds(delay);
        // The source may have been destroyed during the delay; Destroy checks for that.
        Destroy(source);
    }

    /// <summary>Destroys the free sources.</summary>
    public void ForceDestroyPool()
    {
        while (AvailableSoundPool.TryDequeue(out var source))
            source.SceneObject.Destroy();
    }

    /// <summary>
    /// Only adds free sources: with one free and a count of 3 it makes two, and with five free it
    /// does nothing.
    /// </summary>
    public void SetPoolSize(int count)
    {
        // Creation must be forced. Otherwise a free source would be taken out and put straight
        // back, the count would not grow and the loop would not end.
        while (AvailableSoundPool.Count < count)
            TakeBack(GetAvailableSource(forceCreation: true));
    }

    public AudioSource GetAvailableSource(bool forceCreation) =>
        !forceCreation && AvailableSoundPool.TryDequeue(out var source)
            ? source
            : SceneObject.Create("PooledAudioSource").Add<AudioSource>();

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        // The base call can leave this component destroyed, and then it must not fill a pool.
        if (!IsDestroyed)
            SetPoolSize(prewarmedSourcePoolCount);
    }

    private void TakeBack(AudioSource source)
    {
        source.SceneObject.SetActive(false);
        source.Get<Sound>()?.ForgetUse();
        // Under the pooler, the source no longer shares the fate of the borrower's object.
        source.Transform.SetParent(Transform);
        source.Transform.LocalPosition = Vector3.Zero;
        usedSources.Remove(source);
        // A source returned twice is queued once; queued twice, it could be lent to two borrowers
        // at the same time.
        if (!AvailableSoundPool.Contains(source))
            AvailableSoundPool.Enqueue(source);
    }
}
