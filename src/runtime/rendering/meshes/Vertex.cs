namespace Parapet.Runtime;

/// <summary>One corner of a mesh, laid out as the vertex shader reads it.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;
    public Vector2 Uv;

    /// <summary>How far the material's colour multiplies this vertex's own: 0 not at all, 1 fully.</summary>
    public float Tint;

    /// <summary>How far the vertex shines by itself, whatever the light: 0 not at all, 1 fully.</summary>
    public float Glow;

    public Joint Joint;
}
