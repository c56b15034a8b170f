namespace Parapet.Runtime;

/// <summary>Shares corners between faces, which leaves a software renderer about a third as many vertices to shade.</summary>
/// <remarks>The result must be drawn with each triangle taking its colour from its last vertex alone.</remarks>
public static class FacetWelder
{
    /// <summary>Beyond this radius a face may be long enough for the fog to differ visibly along it.</summary>
    private const float LargestRadius = 12;

    /// <summary>Whether every face is small and of one colour all over.</summary>
    public static bool CanWeld(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var corner = mesh.Vertices[mesh.Indices[i]];
            if (corner.Uv != default || LookOf(corner) != LookOf(mesh.Vertices[mesh.Indices[i - i % 3]]))
                return false;
        }

        return mesh.Radius <= LargestRadius;
    }

    public static Mesh Weld(Mesh mesh)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var anyAt = new Dictionary<(Vector3, Joint), int>();
        var carriers = new Dictionary<((Vector3, Joint), Look), int>();
        var spoken = new HashSet<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex[] corners =
                [mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]];
            var last = Array.FindIndex(corners, corner => carriers.ContainsKey((PlaceOf(corner), LookOf(corner))));
            if (last < 0)
                last = Math.Max(0, Array.FindIndex(corners, corner => !spoken.Contains(Shared(corner))));
            indices.AddRange(Shared(corners[(last + 1) % 3]), Shared(corners[(last + 2) % 3]), Carrier(corners[last]));
        }

        return new Mesh([.. vertices], [.. indices]);

        int Shared(Vertex corner)
        {
            if (anyAt.TryAdd(PlaceOf(corner), vertices.Count))
                vertices.Add(corner);
            return anyAt[PlaceOf(corner)];
        }

        // The vertex that carries a face's look: the shared one if no other face has spoken for it, else a new one.
        int Carrier(Vertex corner)
        {
            if (carriers.TryGetValue((PlaceOf(corner), LookOf(corner)), out var index))
                return index;

            index = Shared(corner);
            if (spoken.Add(index))
                vertices[index] = corner;
            else
                vertices.Insert(index = vertices.Count, corner);
            return carriers[(PlaceOf(corner), LookOf(corner))] = index;
        }
    }

    private static (Vector3, Joint) PlaceOf(Vertex corner) => (corner.Position, corner.Joint);

    private static Look LookOf(Vertex corner) => new(corner.Normal, corner.Color, corner.Tint, corner.Glow);

    private readonly record struct Look(Vector3 Normal, Color Color, float Tint, float Glow);
}
