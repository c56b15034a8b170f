using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Paints the interface with an instance for each quad, in a handful of draw calls.</summary>
internal sealed class InterfacePainter
{
    private static readonly VertexLayout Layout = new(firstLocation: 0, [4, 2, 1, 1, 4, 4, 4, 4, 4, 4, 4], perInstance: true);

    private readonly SpriteAtlas sprites = new(Assets.PathOf("sprites"));
    private readonly Texture2D glyphs = Raylib.LoadTexture(Assets.PathOf("font/atlas.png"));
    private readonly ShaderVariants shaders = new("interface.vert", "interface.frag");
    private readonly StreamBuffer stream = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public InterfacePainter() => Raylib.SetTextureFilter(glyphs, TextureFilter.Bilinear);

    public void Paint(DrawList list, Viewport viewport)
    {
        // A run's first list was built before it knew where the sprites are.
        if (list.Interface.Atlas is null)
        {
            list.Interface.Atlas = sprites.Find;
            list.Interface.Build();
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        foreach (var run in list.Interface.Runs)
        {
            var shader = shaders.For(run.OnlyKind, Needs).Use();
            shader.Set("screenSize", Screen.Size);
            shader.Set("windowScale", (float)viewport.Height / Screen.Height);
            shader.SetTexture("glyphs", glyphs.Id, slot: 1);
            shader.SetTexture("sprites", sprites.Texture.Id);
            Layout.Apply(stream.Write(list.Interface.Quads.Slice(run.Start, run.Count)));
            Rlgl.DrawVertexArrayInstanced(0, 6, run.Count);
        }

        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static bool Needs(UiQuadKind? onlyKind, string keyword) => onlyKind switch
    {
        UiQuadKind.Box => keyword == "BOXES",
        UiQuadKind.Sprite => keyword == "SPRITES",
        _ => true,
    };
}
