using System.Runtime.CompilerServices;

namespace Parapet.Runtime;

/// <summary>Builds a flat-shaded mesh from faces, under a current paint, placement and joint.</summary>
/// <remarks>The solids (box, tube, cone, ball and the rest) are in <see cref="MeshShapes"/>.</remarks>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Brush brush = new(Color.White, Tint: 1, Glow: 0, Shader: null);
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Joint joint;
    private float mirrorLag;

    private bool IsMirrored => placement.GetDeterminant() < 0;

    /// <summary>What follows has this colour whatever the material's is.</summary>
    public MeshBuilder Paint(Color color) => With(new Brush(color, Tint: 0, Glow: 0, Shader: null));

    /// <summary>Colours what follows by each corner's position in the finished mesh and its face's normal.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color> shader) => With(new Brush(default, Tint: 0, Glow: 0, shader));

    /// <summary>What follows takes the material's colour, darkened to <paramref name="shade"/>. A builder starts so.</summary>
    public MeshBuilder Tint(float shade = 1) => With(new Brush(new Color(shade, shade, shade), Tint: 1, Glow: 0, Shader: null));

    /// <summary>Makes the current paint shine by itself, until the next paint.</summary>
    public MeshBuilder Glowing(float amount = 1) => With(brush with { Glow = amount });

    /// <summary>Builds <paramref name="parts"/> moved to a position.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> parts) => Under(Matrix4x4.CreateTranslation(position), parts);

    /// <summary>Builds <paramref name="parts"/> turned by pitch, yaw and roll in degrees, then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> parts) =>
        At(position, angles, Vector3.One, parts);

    /// <summary>Builds <paramref name="parts"/> scaled, turned by pitch, yaw and roll in degrees, then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> parts) =>
        Under(Matrix4x4.FromPose(position, Quaternion.FromAngles(angles), scale), parts);

    /// <summary>Builds <paramref name="parts"/> under any transform.</summary>
    public MeshBuilder Under(Matrix4x4 transform, Action<MeshBuilder> parts)
    {
        var outer = placement;
        placement = transform * outer;
        parts(this);
        placement = outer;
        return this;
    }

    /// <summary>Builds <paramref name="parts"/> and their mirror image across x = 0.</summary>
    /// <param name="inStep">Whether both sides swing together, like wings, and not by turns, like legs.</param>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts, bool inStep = false)
    {
        var (firstBrush, outerLag) = (brush, mirrorLag);
        parts(this);
        brush = firstBrush;
        mirrorLag += inStep ? 0 : MathF.PI;
        Under(Matrix4x4.CreateScale(-1, 1, 1), parts);
        mirrorLag = outerLag;
        return this;
    }

    /// <summary>Builds <paramref name="parts"/> several times, spaced evenly around an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder> parts)
    {
        var firstBrush = brush;
        for (var i = 0; i < count; i++)
            With(firstBrush).Under(Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Tau * i / count), parts);
        return this;
    }

    /// <summary>Makes <paramref name="parts"/> swing to either side once in each of the material's cycles.</summary>
    /// <param name="phase">The share of a cycle by which this swing leads: 0.5 sets an arm against its leg.</param>
    public MeshBuilder Swinging(Vector3 pivot, Vector3 axis, float degrees, Action<MeshBuilder> parts, float phase = 0) =>
        Jointed(new Joint(pivot, 0, axis, float.DegreesToRadians(degrees), phase * MathF.Tau + mirrorLag), parts);

    /// <summary>Makes <paramref name="parts"/> turn right round in each of the material's cycles.</summary>
    public MeshBuilder Spinning(Vector3 pivot, Vector3 axis, Action<MeshBuilder> parts, int turns = 1) =>
        Jointed(new Joint(pivot, turns, axis, 0, 0), parts);

    /// <summary>Adds a flat convex face, its corners clockwise as seen from the front.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Face(corners, [], []);

    /// <summary>Adds a flat convex face; colours and texture points, unless empty, are one to a corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-16f)
            return this;

        var mirrored = IsMirrored;
        var normal = Vector3.Normalize(mirrored ? -area : area);
        var first = vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            vertices.Add(new Vertex
            {
                Position = placed[i],
                Normal = normal,
                Color = colors.IsEmpty ? brush.Shader?.Invoke(placed[i], normal) ?? brush.Color : colors[i],
                Uv = uvs.IsEmpty ? default : uvs[i],
                Tint = brush.Tint,
                Glow = brush.Glow,
                Joint = joint,
            });
        }

        for (var i = 2; i < placed.Length; i++)
            AddTriangle(first, first + i - 1, first + i, mirrored);
        return this;
    }

    /// <summary>Adds a flat convex face that is seen from both sides: a wing, a flag, a leaf.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Face(corners).Face(back);
    }

    /// <summary>Adds a finished mesh with its own colours and joints, under the current placement.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        var mirrored = IsMirrored;
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
                Joint = vertex.Joint.Moves ? Placed(vertex.Joint) : joint,
            });
        }

        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2], mirrored);
        return this;
    }

    /// <summary>Adds a finished mesh, scaled, turned about the upright and moved.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, new Vector3(0, yaw, 0), new Vector3(scale), placed => placed.Add(mesh));

    /// <param name="shadowRadius">The radius of the soft shadow drawn on the ground under each instance.</param>
    public Mesh Build(float shadowRadius = 0) => new([.. vertices], [.. indices]) { ShadowRadius = shadowRadius };

    private MeshBuilder With(Brush next)
    {
        brush = next;
        return this;
    }

    private MeshBuilder Jointed(Joint inner, Action<MeshBuilder> parts)
    {
        var outer = joint;
        joint = Placed(inner);
        parts(this);
        joint = outer;
        return this;
    }

    private Joint Placed(Joint local)
    {
        // A mirror reverses the sense of a turn, which reversing the axis undoes.
        var axis = Vector3.Normalize(Vector3.TransformNormal(local.Axis, placement));
        return local with { Pivot = Vector3.Transform(local.Pivot, placement), Axis = IsMirrored ? -axis : axis };
    }

    private void AddTriangle(int a, int b, int c, bool reversed) => indices.AddRange(a, reversed ? c : b, reversed ? b : c);

    private readonly record struct Brush(Color Color, float Tint, float Glow, Func<Vector3, Vector3, Color>? Shader);
}
