namespace Parapet.Content;

/// <summary>Water and lava: strips whose streaked texture slides along them.</summary>
internal static class Flows
{
    private const float TileLength = 26;

    public static Texture Streaks(Color deep, Color bright) => Texture.Painted(64, 64, uv =>
    {
        // Blending the noise with itself one tile on makes the picture repeat lengthways without a seam.
        var streak = float.Lerp(Noise.Perlin(uv.X * 5, uv.Y * 4 + 4), Noise.Perlin(uv.X * 5, uv.Y * 4), uv.Y);
        return Color.Lerp(deep, bright, (streak - 0.48f) * 7);
    });

    /// <summary>A strip, as wide along x as it says, that flows through the points in turn, towards the wall.</summary>
    public static MeshBuilder Flow(this MeshBuilder mesh, float width, params IReadOnlyList<Vector3> course)
    {
        var (half, covered) = (new Vector3(width / 2, 0, 0), 0f);
        for (var i = 1; i < course.Count; i++)
        {
            var (from, to) = (course[i - 1], course[i]);
            var next = covered - Vector3.Distance(from, to) / TileLength;
            mesh.Face([to - half, from - half, from + half, to + half], [],
                [new(0, next), new(0, covered), new(1, covered), new(1, next)]);
            covered = next;
        }

        return mesh;
    }

    /// <summary>The course of a stream that winds down a verge, at a layer above the ground.</summary>
    public static Vector3[] Meander(float x, float fromZ, int layer) =>
    [
        .. Enumerable.Range(0, (int)(fromZ / 6))
            .Select(i => new Vector3(x + 1.4f * MathF.Sin(i * 0.7f), layer * Landforms.LayerGap, fromZ - 6 * i)),
    ];

    public static SceneObject Running(Mesh strips, Texture streaks, float speed) => new SceneObject("Flow").With(
        new Renderer { Mesh = strips, Material = new Material { Texture = streaks, IsLit = false } },
        new MaterialMover { scrollSpeed = speed });
}
