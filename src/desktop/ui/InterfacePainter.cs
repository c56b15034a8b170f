using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Paints the whole interface in one draw call, with an instance for each quad.</summary>
internal sealed unsafe class InterfacePainter : IDisposable
{
    private const int QuadsPerCall = 8192;
    private const int GlInt = 0x1404;
    private const int KindAttribute = 2;

    private readonly SpriteAtlas sprites = new(Assets.PathOf("sprites"));
    private readonly Texture2D glyphs = Raylib.LoadTexture(Assets.PathOf("font/atlas.png"));
    private readonly Shader shader = Raylib.LoadShader(Assets.PathOf("shaders/interface.vert"), Assets.PathOf("shaders/interface.frag"));
    private readonly int windowScale;
    private readonly uint vertexArray;
    private readonly uint buffer;

    public InterfacePainter()
    {
        Raylib.SetTextureFilter(glyphs, TextureFilter.Bilinear);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "screenSize"), Screen.Size, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "glyphs"), 1, ShaderUniformDataType.Int);
        windowScale = Raylib.GetShaderLocation(shader, "windowScale");

        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, QuadsPerCall * sizeof(UiQuad), true);
        for (int attribute = 0, offset = 0; attribute < AttributeSizes.Length; offset += 4 * AttributeSizes[attribute++])
        {
            var type = attribute == KindAttribute ? GlInt : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute((uint)attribute, AttributeSizes[attribute], type, false, sizeof(UiQuad), offset);
            Rlgl.SetVertexAttributeDivisor((uint)attribute, 1);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>How many numbers of a <see cref="UiQuad"/> go to each input of the vertex shader.</summary>
    private static ReadOnlySpan<int> AttributeSizes => [4, 2, 1, 1, 4, 4, 4, 4, 4, 4, 4];

    public void Paint(DrawList list, Viewport viewport)
    {
        // A run's first list was built before it knew where the sprites are.
        if (list.Interface.Atlas is null)
        {
            list.Interface.Atlas = sprites.Find;
            list.Interface.Build();
        }

        Raylib.SetShaderValue(shader, windowScale, (float)viewport.Height / Screen.Height, ShaderUniformDataType.Float);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        Bind(1, glyphs.Id);
        Bind(0, sprites.Texture.Id);
        Rlgl.EnableVertexArray(vertexArray);

        var quads = list.Interface.Quads;
        for (var first = 0; first < quads.Length; first += QuadsPerCall)
        {
            var count = Math.Min(QuadsPerCall, quads.Length - first);
            fixed (UiQuad* data = &quads[first])
                Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(UiQuad), 0);
            Rlgl.DrawVertexArrayInstanced(0, 6, count);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(shader);
        Raylib.UnloadTexture(glyphs);
        sprites.Dispose();
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }
}
