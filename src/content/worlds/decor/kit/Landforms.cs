namespace Parapet.Content;

/// <summary>Rock, ice and whatever grows or lies on the ground.</summary>
internal static class Landforms
{
    /// <summary>Flat things lie in layers this far apart, all under the shadows.</summary>
    public const float LayerGap = 0.012f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat-topped pillar of layered rock, with a lip of turf, sand or snow.</summary>
        public MeshBuilder Crag(Vector3 foot, float radius, float height, Color[] strata, Color top, Dice dice, int sides = 6)
        {
            var lip = MathF.Min(1.6f, height * 0.12f);
            var outline = Outline(sides, dice);
            var below = RingOf(outline, foot, radius * 1.08f);
            for (var i = 1; i <= strata.Length; i++)
            {
                var share = i == strata.Length ? 1 : (i + dice.Spread(0.25f)) / strata.Length;
                var level = foot + new Vector3(dice.Spread(0.04f * radius), (height - lip) * share, 0);
                var above = RingOf(outline, level, radius * (1.02f - 0.2f * share + dice.Spread(0.05f)));
                var layer = dice.Vary(strata[i - 1]);
                mesh.Paint((point, normal) => Weathered(layer, normal, point.Y - foot.Y)).Loft([below, above], capped: false);
                below = above;
            }

            var brim = RingOf(outline, foot + new Vector3(0, height - lip * 0.7f, 0), radius * 0.9f);
            var summit = RingOf(outline, foot + new Vector3(0, height, 0), radius * 0.8f);
            return mesh.Paint(top).Loft([below, brim, summit], capped: false).Face(summit);
        }

        /// <summary>A ridged mountain with a ragged cap.</summary>
        public MeshBuilder Peak(Vector3 foot, float radius, float height, Color rock, Color cap, Dice dice)
        {
            var outline = Outline(8, dice);
            var tip = foot + new Vector3(dice.Spread(radius * 0.12f), height, 0);
            Vector3[] Level(float share, float width) =>
                [.. RingOf(outline, Vector3.Lerp(foot, tip, share), radius * width).Select((point, i) =>
                    point + new Vector3(0, height * (i % 2 == 0 ? 0.06f : -0.06f) * dice.Range(0.3f, 1.4f), 0))];

            var snowLine = Level(0.66f, 0.3f);
            return mesh.Paint(dice.Vary(rock)).Loft([RingOf(outline, foot, radius), Level(0.3f, 0.66f), snowLine], capped: false)
                .Paint(cap).Loft([snowLine, [.. snowLine.Select(_ => tip)]], capped: false);
        }

        /// <summary>A span of rock across x, standing on two legs.</summary>
        public MeshBuilder Arch(float halfSpan, float height, float thickness, Color[] strata, Dice dice)
        {
            const int segments = 12;
            Vector3[]? last = null;
            for (var i = 0; i <= segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * i / segments);
                var center = new Vector3(cos * halfSpan, MathF.Pow(MathF.Abs(sin), 0.7f) * height, 0);
                var outward = new Vector3(cos, sin, 0);
                var girth = thickness * (1.5f - 0.7f * sin);
                Vector3[] ring =
                [
                    .. Outline(6, dice, turn: 0).Select(point => center + (outward * point.Z - Vector3.UnitZ * point.X) * girth),
                ];
                if (last is not null)
                    mesh.Paint(strata[(int)(center.Y / 7) % strata.Length]).Loft([last, ring], capped: false);
                last = ring;
            }

            return mesh;
        }

        /// <summary>A level rectangle, from its near left corner.</summary>
        public MeshBuilder Tile(Vector3 corner, float width, float length) => mesh.At(corner, tile => tile
            .Face(default, new(0, 0, length), new(width, 0, length), new(width, 0, 0)));

        /// <summary>An uneven blot that lies on the ground.</summary>
        public MeshBuilder Patch(Vector3 center, float radius, Dice dice, int layer = 1, int sides = 8) =>
            mesh.Face(RingOf(Outline(sides, dice), center with { Y = center.Y + layer * LayerGap }, radius));

        /// <summary>A wandering line on the ground that thins out at both ends: a rut, a ripple, a crack.</summary>
        public MeshBuilder Streak(Vector3 start, Vector3 step, int steps, float width, float wander, Dice dice, int layer = 2)
        {
            var across = Vector3.Cross(Vector3.UnitY, step).Normalized;
            var (point, half) = (start with { Y = layer * LayerGap }, Vector3.Zero);
            for (var i = 1; i <= steps; i++)
            {
                var next = point + step + across * dice.Spread(wander);
                var nextHalf = across * width / 2 * MathF.Sqrt(MathF.Abs(float.SinPi((float)i / steps))) * dice.Range(0.7f, 1.2f);
                mesh.Face(point - half, next - nextHalf, next + nextHalf, point + half);
                (point, half) = (next, nextHalf);
            }

            return mesh;
        }

        public MeshBuilder Boulder(Vector3 foot, float size, Color color, Dice dice) => mesh
            .Paint(dice.Vary(color, 0.1f))
            .Lump(foot + Vector3.UnitY * size * 0.3f, new Vector3(1, 0.75f, 1) * size, dice.Seed, detail: size < 0.8f ? 0 : 1);

        /// <summary>A few blades of grass.</summary>
        public MeshBuilder Tuft(Vector3 foot, float height, Color color, Dice dice)
        {
            mesh.Paint(dice.Vary(color, 0.12f));
            for (var blade = -1; blade <= 1; blade++)
            {
                var root = foot + new Vector3(blade * 0.2f * height, 0, 0);
                var tip = root + new Vector3(blade * 0.4f, blade == 0 ? 1 : 0.7f, 0.35f) * height;
                mesh.Face(root - new Vector3(0.17f * height, 0, 0), tip, root + new Vector3(0.17f * height, 0, 0));
            }

            return mesh;
        }

        /// <summary>A cluster of pointed shards in the current paint.</summary>
        public MeshBuilder Crystals(Vector3 foot, float height, Dice dice, int count = 3)
        {
            for (var i = 0; i < count; i++)
            {
                var lean = i == 0 ? 0.15f : 0.65f;
                var length = i == 0 ? height : height * dice.Range(0.45f, 0.7f);
                var axis = new Vector3(dice.Spread(lean), 1, dice.Spread(lean));
                Vector2[] shard = [new(length * 0.11f, -0.5f), new(length * 0.16f, length * 0.72f), new(0, length)];
                mesh.Lathe(foot, axis, shard, sides: 5, capped: false);
            }

            return mesh;
        }
    }

    /// <summary>
    /// Each facet has its own shade, or a cliff turned from the sun would be one flat wall; the foot is darkest.
    /// </summary>
    private static Color Weathered(Color rock, Vector3 normal, float height) =>
        rock.Darker(0.14f * Noise.Hash(normal) + 0.2f * Scalar.InverseLerp(5, 0, height));

    /// <summary>An uneven convex outline of about unit radius on the ground, clockwise from above.</summary>
    private static Vector3[] Outline(int sides, Dice dice, float? turn = null)
    {
        var start = turn ?? dice.Range(0, MathF.Tau);
        return [.. Enumerable.Range(0, sides).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(start + MathF.Tau * (i + dice.Spread(0.2f)) / sides);
            return new Vector3(sin, 0, cos) * dice.Range(0.88f, 1.1f);
        })];
    }

    private static Vector3[] RingOf(Vector3[] outline, Vector3 center, float radius) =>
        Array.ConvertAll(outline, point => center + point * radius);
}
