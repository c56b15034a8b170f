/*
 * Checks the meshes that MeshBuilder makes and what FacetWelder does to them. A table of named
 * solids with known volumes drives the main tests: each is built afresh by name, cut into
 * triangles with one normal each, and then measured or compared. Further tests cover which meshes
 * may be welded and how mirrored joints swing.
 */
namespace Parapet.Runtime.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square with a triangular notch of area 1 in its top, so the area is 3 and an
    /// extrusion of 2 has a volume of 6.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)];

    /// <summary>
    /// The volumes are those of the faceted shapes. Four sides of radius 1 enclose an area of 2, so
    /// a tube of length 3 holds 6 and a cone a third of that. The fine ball stays below the 4.19 of
    /// a true sphere and the ring below the 9.87 of a true torus.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["pyramid"] = (mesh => mesh.Box(default, new(3, 1, 2), taper: 0), 2),
        ["bevelled box"] = (mesh => mesh.BevelledBox(default, new(2), 0.01f), 8),
        ["tube"] = (mesh => mesh.Tube(new(0, 0, 5), new(0, 0, 2), 1, sides: 4), 6),
        ["cone"] = (mesh => mesh.Cone(default, new(3, 0, 0), 1, sides: 4), 2),
        ["ball"] = (mesh => mesh.Ball(new(5, 0, 0), 1, detail: 0), 4f / 3),
        ["fine ball"] = (mesh => mesh.Ball(default, 1, detail: 3), 4.05f),
        ["ring"] = (mesh => mesh.Ring(default, Vector3.UnitY, 2, 0.5f, sides: 64), 8.15f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Notched, 2), 6),
        ["mirrored box"] = (mesh => mesh.Mirrored(side => side.Box(new(3, 0, 0), Vector3.One)), 2),
        ["mirrored mesh"] = (mesh => mesh.Mirrored(side => side.Add(new MeshBuilder().Box(default, new(1)).Build())), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var triangles = TrianglesOf(Build(name));

        // Sums the signed tetrahedra between the origin and each triangle. For a closed surface
        // the sum is its volume wherever it lies, and it turns negative if the faces wind inwards,
        // as a mirrored copy would without its winding reversed.
        var volume = triangles.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;
        Assert.Equal(Solids[name].Volume, volume, 0.02f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), t.Normal) > 0));
    }

    [Theory, MemberData(nameof(SolidNames))]
    public void Welding_keeps_every_face_and_its_normal_with_fewer_vertices(string name)
    {
        var mesh = Build(name);

        var welded = FacetWelder.Weld(mesh);

        Assert.True(welded.VertexCount < mesh.VertexCount);
        Assert.All(TrianglesOf(mesh).Zip(TrianglesOf(welded)), pair =>
        {
            var (a, b, c, normal) = pair.First;
            // The corners may be rotated within a triangle but not swapped, since a swap would
            // turn the face round. Rotation is allowed because the face's normal is read from
            // whichever corner comes last.
            Assert.Contains(pair.Second, new[] { (a, b, c, normal), (b, c, a, normal), (c, a, b, normal) });
        });
    }

    [Fact]
    public void Graded_and_very_large_meshes_are_not_welded()
    {
        Assert.True(FacetWelder.CanWeld(Build("box")));
        Assert.False(FacetWelder.CanWeld(new MeshBuilder().Box(default, new(100)).Build()));
        // The colour depends on height, so it varies across a single face.
        Assert.False(FacetWelder.CanWeld(new MeshBuilder().Paint((at, _) => new(at.Y, 0, 0)).Box(default, new(1)).Build()));
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void Mirrored_limbs_swing_by_turns_unless_they_are_in_step(bool inStep, int agreement)
    {
        var hip = new Vector3(1, 2, 0);
        var legs = new MeshBuilder()
            .Mirrored(side => side.Swinging(hip, Vector3.UnitX, 30, leg => leg.Box(new(1, 1, 0), new(1))), inStep)
            .Build();

        // The first vertex belongs to the side as described and the last to its mirror image.
        var (right, left) = (legs.Vertices[0].Joint, legs.Vertices[^1].Joint);
        Assert.Equal(new Vector3(-1, 2, 0), left.Pivot);
        Assert.Equal(agreement * Stride(right), Stride(left), 0.001f);

        // A mirrored swing can be reversed through its axis, its amount or its phase, so the
        // product at one moment is compared and not any one of them.
        static float Stride(Joint joint) => joint.Axis.X * joint.Swing * MathF.Sin(1 + joint.Phase);
    }

    private static Mesh Build(string name) => new MeshBuilder().At(default, Solids[name].Build).Build();

    /// <summary>
    /// Takes the normal of the third corner as that of the whole triangle, so a welded mesh has to
    /// keep it there.
    /// </summary>
    private static List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> TrianglesOf(Mesh mesh) =>
    [
        .. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(corners => (corners[0].Position, corners[1].Position, corners[2].Position, corners[2].Normal)),
    ];
}
