using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The anatomy that the giants share. Each piece is in the current paint, unless it names another.</summary>
internal static class GiantKit
{
    /// <summary>How far forward the face of <see cref="Skull"/> is.</summary>
    public const float FaceDepth = 1.6f;

    public static readonly Vector3 Elbow = new(0.75f, -1.75f, -0.1f);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Skull(float width = 3.1f) => mesh.BevelledBox(new(0, 1.3f, 0.2f), new(width, 2.8f, 2.8f), 0.5f);

        /// <summary>A flat shape standing on the face or the chest.</summary>
        public MeshBuilder Badge(float depth, params Vector2[] outline) =>
            mesh.At(new(0, 0, depth), on => on.Extrude(outline, 0.16f));

        /// <summary>Two slanted, shining eyes under scowling brows.</summary>
        public MeshBuilder Scowl(float height, Color color, float depth = FaceDepth) => mesh
            .At(new(0, height, 0), eyes => eyes.Mirrored(side => side
                .Paint(Dark).Badge(depth, new(0.08f, 0.12f), new(0.25f, -0.36f), new(0.95f, -0.38f), new(1.2f, 0),
                    new(1.22f, 0.62f))
                .Paint(color).Glowing()
                .Badge(depth + 0.06f, new(0.26f, -0.02f), new(0.38f, -0.25f), new(0.9f, -0.26f), new(1.06f, 0),
                    new(1.05f, 0.32f))));

        /// <summary>A horn that narrows to a point along a bent path.</summary>
        public MeshBuilder Horn(float radius, params ReadOnlySpan<Vector3> path)
        {
            for (var i = 1; i < path.Length; i++)
            {
                var (from, to) = (Taper(i - 1, path.Length), Taper(i, path.Length));
                mesh.Tube(path[i - 1], path[i], from, to, sides: 6, capped: false);
                if (to > 0)
                    mesh.Ball(path[i], to * 1.08f);
            }

            return mesh;

            float Taper(int point, int points) => radius * MathF.Sqrt(1 - point / (points - 1f));
        }

        /// <summary>A trunk turned from a profile of (radius, height) points, wider than it is deep.</summary>
        public MeshBuilder Trunk(params Vector2[] profile) =>
            mesh.At(default, default, new(1, 1, 0.78f), flat => flat.Lathe(default, Vector3.UnitY, profile, sides: 8));

        public MeshBuilder UpperArm(float girth) =>
            mesh.Tube(default, Elbow, girth, girth * 0.8f, sides: 6).Ball(Elbow, girth * 0.88f);

        public MeshBuilder Forearm(float girth) => mesh.Tube(Elbow, Figure.Fist, girth * 0.8f, girth, sides: 6);

        /// <summary>A band round the forearm, between two shares of its length.</summary>
        public MeshBuilder Cuff(float from, float to, float girth) =>
            mesh.Tube(Vector3.Lerp(Elbow, Figure.Fist, from), Vector3.Lerp(Elbow, Figure.Fist, to), girth, sides: 6);

        public MeshBuilder Knuckles(float size) => mesh.BevelledBox(Figure.Fist, new(size), size / 4);

        public MeshBuilder Thigh(float girth) => mesh.Tube(new(0, 0.3f, 0), new(0, -2.2f, 0), girth, girth * 0.75f, sides: 6);

        public MeshBuilder Foot(float width = 1.8f) => mesh.BevelledBox(new(0, -2.45f, 0.35f), new(width, 1.1f, 2.5f), 0.35f);

        /// <summary>A belt with a buckle, on a trunk of this radius.</summary>
        public MeshBuilder Belt(float radius, Color buckle) => mesh
            .Trunk(new(radius, 0.15f), new(radius, 0.95f))
            .Paint(buckle).BevelledBox(new(0, 0.55f, radius * 0.74f), new(1.3f, 1.15f, 0.45f), 0.18f);

        /// <summary>A cloak that hangs from the shoulders and spreads behind the legs.</summary>
        public MeshBuilder Cloak() => mesh.Mirrored(side => side
            .Sheet(new(0, 4.1f, -1.7f), new(2.3f, 4.1f, -1.2f), new(3.1f, -2.3f, -2.9f), new(0, -2.3f, -3.4f))
            .Sheet(new(2.3f, 4.1f, -1.2f), new(4.5f, -2, -1.9f), new(3.1f, -2.3f, -2.9f)));
    }
}
