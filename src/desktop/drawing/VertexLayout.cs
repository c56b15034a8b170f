using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>How a record made of floats divides into a shader's consecutive inputs.</summary>
/// <param name="sizes">The number of floats in each input.</param>
internal sealed class VertexLayout(uint firstLocation, int[] sizes, bool perInstance = false)
{
    private readonly int stride = sizes.Sum() * sizeof(float);

    /// <summary>Points the bound vertex array's inputs at the bound buffer, from a byte offset on.</summary>
    public void Apply(int offset = 0)
    {
        var location = firstLocation;
        foreach (var size in sizes)
        {
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttribute(location, size, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            offset += size * sizeof(float);
            location++;
        }
    }
}
