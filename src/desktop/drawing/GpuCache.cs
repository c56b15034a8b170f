namespace Parapet.Desktop;

/// <summary>Keeps the graphics card's copy of each asset in use, and frees those that have long not been drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : notnull where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];
    private int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            if (!copies.TryGetValue(asset, out var copy))
                copies.Add(asset, copy = upload(asset));
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (asset, copy) in copies)
        {
            if (used.Contains(asset))
                continue;

            copy.Dispose();
            copies.Remove(asset);
        }

        used.Clear();
    }
}
