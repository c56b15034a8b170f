using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>One box, sprite or glyph on the screen, laid out as the interface shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiQuad
{
    /// <summary>From the quad's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    private float kind;

    /// <summary>The corner radius of <see cref="Clip"/>.</summary>
    public float ClipRadius;

    /// <summary>Left, bottom, right and top of what is drawn, in the quad's own space.</summary>
    public Vector4 Bounds;

    /// <summary>The atlas coordinates of the sides of a sprite or glyph; for a box, the sides of its whole shape.</summary>
    public Vector4 Source;

    /// <summary>Left, bottom, right and top of the part of the screen that may be drawn on.</summary>
    public Vector4 Clip;

    public Color TopColor;
    public Color BottomColor;

    /// <summary>The colour of a box's border.</summary>
    public Color EdgeColor;

    /// <summary>A box's corner radius, or how much a glyph's ink is thickened, in units of the distance field.</summary>
    public float Rounding;

    /// <summary>The width of a box's border.</summary>
    public float EdgeWidth;

    /// <summary>Over what distance a box fades out towards its sides; for a glyph, how far its distance field reaches.</summary>
    public float Softness;

    /// <summary>The fraction of a turn that is drawn, from the top: clockwise when positive.</summary>
    public float Sweep;

    public UiQuadKind Kind
    {
        readonly get => (UiQuadKind)kind;
        set => kind = (float)value;
    }
}
