namespace QuillmarTools.Skarn;

/// <summary>The look of the inspector.</summary>
[AssetMenu("Skarn/Settings")]
public sealed class Settings : DataAsset
{
    public const float SmallestSize = 0.25f;
    public const float LargestSize = 1.25f;

    /// <summary>The open tab.</summary>
    public Color button;

    /// <summary>The pin button of a pinned editor.</summary>
    public Color back;

    /// <summary>The pin button of any other editor.</summary>
    public Color forward;

    /// <summary>The closed tab.</summary>
    public Color dark;

    public Font basic = Font.Default;
    public Sprite focus = null!;
    public Sprite close = null!;
    public float size = 0.75f;
    public float headerFontSize = 21;
    public float parapgraphFontSize = 12;

    public float HeaderSize => size * headerFontSize;
    public float ParagraphSize => size * parapgraphFontSize;
}
