/*
 * Draws the interface's quads as instances, in runs that share a brush. Paint makes sure the list
 * knows the sprite atlas, then draws its runs in order, each with the shader variant its brush
 * calls for. The quads go through a stream buffer, and the sprite and glyph textures are bound for
 * every run.
 */
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Paints the interface with an instance for each quad, and a draw call for each run of them.</summary>
internal sealed class InterfacePainter
{
    /// <summary>
    /// Adds up to 36 floats, or 144 bytes, for each quad. The sizes must follow the fields of
    /// UiQuad in order, and the inputs at locations 0 to 10 in the shader.
    /// </summary>
    private static readonly VertexLayout Layout = new(firstLocation: 0, [4, 2, 1, 1, 4, 4, 4, 4, 4, 4, 4], perInstance: true);

    private readonly SpriteAtlas sprites;
    private readonly Texture2D spriteSheet;
    private readonly Texture2D glyphs = Raylib.LoadTexture(Assets.PathOf("font/atlas.png"));
    private readonly ShaderVariants shaders = new("interface.vert", "interface.frag");
    private readonly StreamBuffer stream = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    /// <summary>
    /// Upload frees the atlas's pixels, so an atlas can serve one painter only, and the window must
    /// be open by now.
    /// </summary>
    public InterfacePainter(SpriteAtlas sprites)
    {
        (this.sprites, spriteSheet) = (sprites, sprites.Upload());
        Raylib.SetTextureFilter(glyphs, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(glyphs, TextureWrap.Clamp);
    }

    public void Paint(DrawList list, Viewport viewport)
    {
        // A run's first list was built before it knew where the sprites are.
        if (list.Interface.Atlas is null)
        {
            // The list has to be built again after this, since its quads were made without sprite
            // regions.
            list.Interface.Atlas = sprites.Find;
            list.Interface.Build();
        }

        foreach (var run in list.Interface.Runs)
            Paint(list.Interface.Quads.Slice(run.Start, run.Count), run.Brush, viewport);
    }

    /// <summary>Paints nothing with every brush.</summary>
    public void Rehearse(Viewport viewport)
    {
        // Each brush selects its own set of keywords, so this compiles the variants before the
        // first real frame.
        foreach (var kind in Enum.GetValues<UiQuadKind>())
        {
            Paint([default], new UiBrush(kind, IsTrimmed: false), viewport);
            Paint([default], new UiBrush(kind, IsTrimmed: true), viewport);
        }
    }

    /// <summary>
    /// A new kind of quad needs a case here as well as its keyword in the shader, or it is drawn
    /// with no kind defined.
    /// </summary>
    private static bool Needs(UiBrush brush, string keyword) => keyword switch
    {
        "BOX" => brush.Kind == UiQuadKind.Box,
        "SPRITE" => brush.Kind == UiQuadKind.Sprite,
        "GLYPH" => brush.Kind == UiQuadKind.Glyph,
        "WASH" => brush.Kind == UiQuadKind.Wash,
        "TRIMMED" => brush.IsTrimmed,
        _ => false,
    };

    private void Paint(ReadOnlySpan<UiQuad> quads, UiBrush brush, Viewport viewport)
    {
        var shader = shaders.For(brush, Needs).Use();
        shader.Set("screenSize", Screen.Size);
        // The cast avoids whole-number division: a viewport half as high as the logical screen
        // gives 0.5, not 0.
        shader.Set("windowScale", (float)viewport.Height / Screen.Height);
        shader.SetTexture("glyphs", glyphs.Id, slot: 1);
        shader.SetTexture("sprites", spriteSheet.Id);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        // Write runs first and leaves its buffer bound, which Apply then records in the vertex
        // array enabled above.
        Layout.Apply(stream.Write(quads));
        // Six vertices make two triangles. All inputs advance per instance, so the shader must
        // tell the corners apart by vertex number.
        Rlgl.DrawVertexArrayInstanced(0, 6, quads.Length);
        Rlgl.EnableBackfaceCulling();
    }
}
