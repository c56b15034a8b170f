namespace Parapet.Runtime;

/// <summary>Something of the interface that is drawn: an image or a label.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this, with the same opacity applied.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Stops the pointer, as a backdrop or a panel should. Controls stop it without this.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(UiDrawList list, in Placement placement);

    /// <summary>A blank quad at this graphic's place and in its colours.</summary>
    private protected UiQuad QuadAt(in Placement placement) => new()
    {
        ToScreen = placement.ToScreen,
        Clip = placement.Clip,
        ClipRadius = placement.ClipRadius,
        TopColor = Color * placement.Tint,
        BottomColor = (BottomColor is { } bottom ? bottom with { A = bottom.A * Alpha } : Color) * placement.Tint,
        Sweep = 1,
    };
}
