namespace Parapet.Content.Synthesis;

/// <summary>Layers that sound together and are moved or scaled as one: an instrument, a phrase or a whole clip.</summary>
internal readonly record struct Layers(SoundLayer[] All)
{
    public static implicit operator Layers(SoundLayer layer) => new([layer]);

    public static Layers Of(params IEnumerable<Layers> parts) => new([.. parts.SelectMany(part => part.All)]);

    public Layers Each(Func<SoundLayer, SoundLayer> change) => new([.. All.Select(change)]);
    public Layers After(float seconds) => Each(layer => layer.After(seconds));
    public Layers Scaled(float factor) => Each(layer => layer.Scaled(factor));

    public Layers Repeated(int times, float interval)
    {
        var once = this;
        return Of(Enumerable.Range(0, times).Select(i => once.After(i * interval)));
    }
}
