namespace Parapet.Content;

/// <summary>Banks of mist: one texture of white wisps, tinted for each landscape as it appears and slid slowly on.</summary>
internal static class Mists
{
    private const int Columns = 30;

    private static readonly Texture Wisps = Texture.Painted(128, 64, uv =>
    {
        var density = 0.65f * Seamless(uv, 3) + 0.35f * Seamless(uv, 7);
        return Color.White.WithAlpha(Scalar.Clamp01((density - 0.46f) * 5));
    });

    // Shared by every bank; each takes a copy of its own when it is tinted.
    private static readonly Material Veil = new() { Texture = Wisps, IsLit = false, Blending = Blending.Transparent };

    /// <summary>A band of cloud that rings the far end of the road and drifts sideways across the mountains.</summary>
    /// <param name="distance">
    /// How far from the eye it hangs: between two rows of mountains, the nearer row stands clear of it.
    /// </param>
    /// <param name="elevation">Degrees above the level of the eye of its foot and of its top.</param>
    public static SceneObject Band(Color color, float distance, Between elevation, float scrollSpeed)
    {
        const float fromBearing = -80, toBearing = 80, tiles = 7;
        var mesh = new MeshBuilder().Tint();
        Color clear = Color.White.WithAlpha(0), full = Color.White;
        for (var i = 0; i < Columns; i++)
        {
            var (left, right) = (Share(i), Share(i + 1));
            var (low, middle, high) = (0f, 0.45f, 1f);
            // Thin at both ends, so that no edge shows when the player turns as far as the aim goes.
            Color sideLeft = full.WithAlpha(Edge(left)), sideRight = full.WithAlpha(Edge(right));
            mesh.Face(
                [Point(left, low), Point(left, middle), Point(right, middle), Point(right, low)],
                [clear, sideLeft, sideRight, clear],
                [new(left * tiles, 1), new(left * tiles, 1 - middle), new(right * tiles, 1 - middle), new(right * tiles, 1)]);
            mesh.Face(
                [Point(left, middle), Point(left, high), Point(right, high), Point(right, middle)],
                [sideLeft, clear, clear, sideRight],
                [new(left * tiles, 1 - middle), new(left * tiles, 0), new(right * tiles, 0), new(right * tiles, 1 - middle)]);
        }

        var renderer = new Renderer { Mesh = mesh.Build(), Material = Veil };
        return new SceneObject("Cloud band").With(
            renderer, new SetColorAtStart { rnd = renderer, color = color }, new AnimateOffset_Sky { scrollSpeed = scrollSpeed });

        static float Share(int column) => column / (float)Columns;

        static float Edge(float share) => Scalar.Clamp01(MathF.Min(share, 1 - share) * 6);

        Vector3 Point(float share, float height) =>
            PlayerTemplate.Eye
            + (Quaternion.FromAngles(-elevation.At(height), float.Lerp(fromBearing, toBearing, share), 0)
                * Vector3.UnitZ * distance);
    }

    /// <summary>
    /// A sheet of mist lying on the road, drifting slowly over it. It goes with the flat, see-through scenery, so that
    /// it is laid before the lights that pool on the ground and never veils them.
    /// </summary>
    public static SceneObject Ground(Color color, float fromZ, float toZ, Vector2 drift)
    {
        const float halfWidth = 42, tileSize = 36, lift = 0.06f;
        float[] across = [-halfWidth, -halfWidth * 0.6f, 0, halfWidth * 0.6f, halfWidth];
        var along = Enumerable.Range(0, 7).Select(i => float.Lerp(fromZ, toZ, i / 6f)).ToArray();
        var mesh = new MeshBuilder().Tint();
        for (var row = 1; row < along.Length; row++)
        {
            for (var column = 1; column < across.Length; column++)
            {
                Vector3[] corners =
                [
                    new(across[column - 1], lift, along[row]), new(across[column], lift, along[row]),
                    new(across[column], lift, along[row - 1]), new(across[column - 1], lift, along[row - 1]),
                ];
                mesh.Face(
                    corners, [.. corners.Select(Fade)],
                    [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / tileSize)]);
            }
        }

        var renderer = new Renderer { Mesh = mesh.Build(), Material = Veil };
        return new SceneObject("Ground mist").With(
            renderer,
            new SetColorAtStart { rnd = renderer, color = color },
            new OffsetAnimator { rnd = renderer, offsetDirection = Vector2.Normalize(drift), speed = drift.Length() },
            new ChangeRenderQueue { renderQueue = Material.GroundQueue });

        // Faded out at every edge, and thickest far off, where the waves form.
        Color Fade(Vector3 corner)
        {
            var (side, depth) = (MathF.Abs(corner.X) / halfWidth, Scalar.InverseLerp(fromZ, toZ, corner.Z));
            var strength = (1 - side * side) * Scalar.Clamp01(depth * 2.5f) * Scalar.Clamp01((1 - depth) * 4);
            return Color.White.WithAlpha(strength);
        }
    }

    // Blending the noise with itself one tile on, across and then along, makes the picture repeat both ways without a seam.
    private static float Seamless(Vector2 uv, float scale)
    {
        float At(float x, float y) => Noise.Perlin(x * scale, y * scale + 31);
        float Across(float y) => float.Lerp(At(uv.X + 1, y), At(uv.X, y), uv.X);
        return float.Lerp(Across(uv.Y + 1), Across(uv.Y), uv.Y);
    }
}
