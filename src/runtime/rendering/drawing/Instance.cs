namespace Parapet.Runtime;

/// <summary>One drawn copy of a mesh, laid out as the vertex shader reads it.</summary>
public struct Instance
{
    /// <summary>The pose, as the three vectors whose products with a point give its x, y and z in the world.</summary>
    public Vector4 X, Y, Z;

    public Vector4 Color;
    public Vector3 Emission;
    public float Shine;
    public Vector2 TextureOffset;

    /// <summary>Where the joints are in their cycle, in radians.</summary>
    public float Cycle;

    public float SwingAmount;
}
