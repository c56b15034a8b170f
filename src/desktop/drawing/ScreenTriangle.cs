using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Runs the shader in use over the whole viewport, replacing what is there.</summary>
internal sealed class ScreenTriangle
{
    public const string VertexShader = "screen.vert";

    // The shader makes up the corners, but OpenGL draws nothing without a vertex array.
    private readonly uint array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(0, 3);
    }
}
