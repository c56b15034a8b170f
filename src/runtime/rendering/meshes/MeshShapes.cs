namespace Parapet.Runtime;

/// <summary>The kit of solids that models are put together from.</summary>
public static class MeshShapes
{
    private static readonly Vector3[] OctahedronFaces = Octahedron();
    private static readonly Vector3[] IcosahedronFaces = Icosahedron();

    extension(MeshBuilder mesh)
    {
        /// <summary>Adds a box of 12 triangles.</summary>
        /// <param name="taper">The size of the top as a share of the bottom: 0 makes a pyramid.</param>
        public MeshBuilder Box(Vector3 center, Vector3 size, float taper = 1)
        {
            var half = size / 2;
            return mesh.Loft(
                [Rectangle(center, -half.Y, half.X, half.Z), Rectangle(center, half.Y, half.X * taper, half.Z * taper)]);
        }

        /// <summary>Adds a box with its edges cut off, so that they catch the light: 60 triangles.</summary>
        public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
        {
            var half = size / 2;
            return mesh.Loft(
            [
                Octagon(center, -half.Y, half.X - bevel, half.Z - bevel, bevel / 2),
                Octagon(center, bevel - half.Y, half.X, half.Z, bevel),
                Octagon(center, half.Y - bevel, half.X, half.Z, bevel),
                Octagon(center, half.Y, half.X - bevel, half.Z - bevel, bevel / 2),
            ]);
        }

        /// <summary>Adds a rod between two points: 2 triangles a side, and about as many again for the caps.</summary>
        public MeshBuilder Tube(
            Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool capped = true) =>
            mesh.Lathe(from, to - from, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, capped);

        public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 8, bool capped = true) =>
            mesh.Tube(foot, tip, radius, 0, sides, capped);

        /// <summary>Turns a profile of (radius, distance along the axis) points, from first end to last, about an axis.</summary>
        public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 10, bool capped = true)
        {
            axis = Vector3.Normalize(axis);
            var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
            var other = Vector3.Cross(axis, across);
            var rings = new Vector3[profile.Length][];
            for (var ring = 0; ring < rings.Length; ring++)
            {
                rings[ring] = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                    rings[ring][side] = origin + axis * profile[ring].Y + (across * cos + other * sin) * profile[ring].X;
                }
            }

            return mesh.Loft(rings, capped);
        }

        /// <summary>Adds a hoop about an axis; <paramref name="thickness"/> is the radius of its cross-section.</summary>
        public MeshBuilder Ring(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 12)
        {
            Span<Vector2> section = stackalloc Vector2[7];
            for (var i = 0; i < section.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 6);
                section[i] = new Vector2(radius + cos * thickness, sin * thickness);
            }

            return mesh.Lathe(center, axis, section, sides, capped: false);
        }

        /// <summary>Adds a flat disc facing along <paramref name="normal"/>.</summary>
        public MeshBuilder Disc(Vector3 center, Vector3 normal, float radius, int sides = 12) =>
            mesh.Lathe(center, normal, [new(radius, 0), new(0, 0)], sides, capped: false);

        /// <summary>Adds a ball of 8, 20, 80 or 320 triangles, for a <paramref name="detail"/> of 0 to 3.</summary>
        public MeshBuilder Ball(Vector3 center, float radius, int detail = 1) =>
            mesh.Ellipsoid(center, new Vector3(radius), detail);

        /// <summary>Adds a ball with its own radius along each axis.</summary>
        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int detail = 1) => mesh.Lump(center, radii, 0, 0, detail);

        /// <summary>Adds an uneven ball: a rock, a bush, a puff of cloud. The same seed gives the same shape.</summary>
        public MeshBuilder Lump(Vector3 center, Vector3 radii, int seed, float roughness = 0.25f, int detail = 1)
        {
            var faces = detail == 0 ? OctahedronFaces : IcosahedronFaces;
            for (var i = 0; i < faces.Length; i += 3)
                Divide(faces[i], faces[i + 1], faces[i + 2], detail - 1);
            return mesh;

            void Divide(Vector3 a, Vector3 b, Vector3 c, int times)
            {
                if (times <= 0)
                {
                    mesh.Face(OnSurface(a), OnSurface(b), OnSurface(c));
                    return;
                }

                var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
                Divide(a, ab, ca, times - 1);
                Divide(ab, b, bc, times - 1);
                Divide(ca, bc, c, times - 1);
                Divide(ab, bc, ca, times - 1);
            }

            Vector3 OnSurface(Vector3 direction) =>
                center + direction * radii * (1 + roughness * (2 * Noise.Hash(direction, seed) - 1));
        }

        /// <summary>Thickens an outline in the x-y plane to either side along z. The outline may be concave.</summary>
        public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
        {
            var points = Outline.Anticlockwise(outline);
            var near = Array.ConvertAll(points, point => new Vector3(point, -depth / 2));
            var far = Array.ConvertAll(points, point => new Vector3(point, depth / 2));
            foreach (var (a, b, c) in Outline.Triangulate(points))
                mesh.Face(far[a], far[b], far[c]).Face(near[c], near[b], near[a]);
            return mesh.Loft([near, far], capped: false);
        }

        /// <summary>Skins a row of rings of equally many points, each clockwise as seen from the next.</summary>
        public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, bool capped = true)
        {
            for (var ring = 1; ring < rings.Length; ring++)
            {
                var low = rings[ring - 1];
                var high = rings[ring];
                for (var i = 0; i < low.Length; i++)
                {
                    var next = (i + 1) % low.Length;
                    if (high[i] == high[next])
                        mesh.Face(low[i], low[next], high[i]);
                    else if (low[i] == low[next])
                        mesh.Face(low[i], high[next], high[i]);
                    else
                        mesh.Face(low[i], low[next], high[next], high[i]);
                }
            }

            return capped ? mesh.Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]) : mesh;
        }
    }

    private static Vector3[] Rectangle(Vector3 center, float y, float x, float z) =>
        Around(center, new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z));

    private static Vector3[] Octagon(Vector3 center, float y, float x, float z, float cut) => Around(
        center,
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z));

    private static Vector3[] Around(Vector3 center, params Vector3[] offsets) =>
        Array.ConvertAll(offsets, offset => center + offset);

    private static Vector3[] Octahedron() =>
        HullOf([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]);

    private static Vector3[] Icosahedron()
    {
        var corners = new List<Vector3> { Vector3.UnitY, -Vector3.UnitY };
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10);
            corners.Add(Vector3.Normalize(new Vector3(sin, i % 2 == 0 ? 0.5f : -0.5f, cos)));
        }

        return HullOf([.. corners]);
    }

    /// <summary>The faces of a regular solid: every three corners that are all neighbours, turned outwards.</summary>
    private static Vector3[] HullOf(Vector3[] corners)
    {
        var edge = corners.Skip(1).Min(corner => Vector3.Distance(corner, corners[0])) * 1.01f;
        var faces =
            from i in Enumerable.Range(0, corners.Length)
            from j in Enumerable.Range(0, i)
            from k in Enumerable.Range(0, j)
            let a = corners[i]
            let b = corners[j]
            let c = corners[k]
            where Vector3.Distance(a, b) < edge && Vector3.Distance(b, c) < edge && Vector3.Distance(c, a) < edge
            from corner in Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0 ? new[] { a, b, c } : [a, c, b]
            select corner;
        return [.. faces];
    }
}
