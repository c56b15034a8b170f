namespace Parapet.Runtime;

/// <summary>Names a picture of the sprite folder, assets/sprites/NAME.png.</summary>
public sealed class Sprite : DataAsset
{
    public Sprite(string name) => Name = name;

    /// <summary>The margins, in the picture's pixels, that keep their size when an image stretches the rest.</summary>
    public Insets Slices { get; init; }

    private static Dictionary<string, Sprite> Inline => field ??= [];

    /// <summary>The sprite of a text's tag, made once however often the text is read.</summary>
    internal static Sprite Named(ReadOnlySpan<char> name)
    {
        var known = Inline.GetAlternateLookup<ReadOnlySpan<char>>();
        return known.TryGetValue(name, out var sprite) ? sprite : known[name] = new Sprite(name.ToString());
    }
}
