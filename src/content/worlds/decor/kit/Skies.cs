/*
 * Builds the sky's shapes into a mesh whose origin is the eye. Clouds, Stars and Orb hand a
 * bearing, an elevation and a distance to InTheSky, which moves the frame so that a shape can be
 * drawn flat around its own zero. Aurora works out its points on the sphere directly, and Halo,
 * which Orb also uses, is placed by centre and normal. Distance sets what lies behind what: clouds
 * at 740 to 800, orb and aurora at 950, stars at 1050.
 */
namespace Parapet.Content;

/// <summary>Clouds, stars and lights, all flat shapes that face the eye.</summary>
internal static class Skies
{
    private const float CloudDistance = 800;
    private const float FarDistance = 950;

    /// <summary>
    /// Runs from (-1, 0) over the top at (0, 1) to (1, 0); closing the face from last point to
    /// first gives a puff its flat bottom.
    /// </summary>
    private static readonly Vector3[] HalfCircle =
        [.. Enumerable.Range(0, 9).Select(i => new Vector3(-float.CosPi(i / 8f), float.SinPi(i / 8f), 0))];

    extension(MeshBuilder mesh)
    {
        /// <summary>Flat-bottomed clouds all the way round, so that the sky can keep turning.</summary>
        public MeshBuilder Clouds(Color lit, Color shaded, Dice dice, int count = 44)
        {
            for (var i = 0; i < count; i++)
            {
                var (elevation, size) = (i % 2 == 0 ? dice.Range(8.5f, 14) : dice.Range(4, 8), dice.Range(13, 22));
                mesh.InTheSky(360f * (i + dice.Spread(0.3f)) / count, elevation, CloudDistance - i % 4 * 20, cloud =>
                {
                    for (var puff = -2; puff <= 2; puff++)
                    {
                        var radius = size * (1 - 0.27f * Math.Abs(puff)) * dice.Range(0.75f, 1.15f);
                        // The outer puffs come 2 and 4 units nearer to the eye, so that
                        // overlapping puffs do not share a plane.
                        var center = new Vector3(puff * size * 0.72f, 0, -2 * Math.Abs(puff));
                        Vector3[] arc = [.. HalfCircle.Select(point => center + radius * point)];
                        // Height above the base sets the shade: 0 is shaded, 0.7 of size is lit.
                        // An outermost puff rises to at most 0.46 * 1.15 = 0.53 of size, so its
                        // top stays about a quarter short of lit.
                        cloud.Face(arc, [.. arc.Select(point => Color.Lerp(shaded, lit, point.Y / (0.7f * size)))], []);
                    }
                });
            }

            return mesh;
        }

        public MeshBuilder Stars(Dice dice, int count = 900)
        {
            for (var i = 0; i < count; i++)
            {
                var size = dice.Chance(0.1f) ? 2.6f : dice.Range(0.9f, 1.6f);
                mesh.Paint(dice.Pick(Color.White, Color.Hex(0xFFE9B0), Color.Hex(0xB8D0FF)))
                    .InTheSky(dice.Yaw, dice.Range(4, 32), FarDistance + 100, star => star
                        .Disc(default, -Vector3.UnitZ, size, sides: 4));
            }

            return mesh;
        }

        /// <summary>A sun or moon with its halo, for a mesh that adds light.</summary>
        public MeshBuilder Orb(float bearing, float elevation, float radius, Color color, Color halo) =>
            mesh.InTheSky(bearing, elevation, FarDistance, orb => orb
                .Paint(color).Disc(default, -Vector3.UnitZ, radius, sides: 32)
                .Halo(default, -Vector3.UnitZ, radius * 3, halo));

        /// <summary>A round of light that fades outwards, for a mesh that adds light.</summary>
        public MeshBuilder Halo(Vector3 center, Vector3 normal, float radius, Color color) =>
            mesh.Under(Matrix4x4.FromPose(center, Quaternion.Between(Vector3.UnitY, normal), new(radius)), halo => halo
                .Around(Vector3.UnitY, 12, wedge =>
                {
                    const float knee = 0.45f;
                    // The two rim points stand 30 degrees apart, a twelfth of a turn; this angle
                    // and the 12 above must change together, or the round gets gaps or overlaps.
                    Vector3 from = Vector3.UnitZ, to = new(float.SinPi(1 / 6f), 0, float.CosPi(1 / 6f));
                    Color dim = color.WithAlpha(color.A * 0.35f), clear = color.WithAlpha(0);
                    wedge.Face([default, from * knee, to * knee], [color, dim, dim], [])
                        .Face([from * knee, from, to, to * knee], [dim, clear, clear, dim], []);
                }));

        /// <summary>A rippling curtain of light, for a mesh that adds light.</summary>
        public MeshBuilder Aurora(float elevation, Color foot, Color crest, float row)
        {
            const float step = 1.2f;
            var clear = crest.WithAlpha(0);
            // Strips join without cracks because one's right is the next one's left, and height
            // and brightness follow from the bearing. The last strip starts near 69.2 and ends a
            // little past 70.
            for (var left = -70f; left < 70; left += step)
            {
                var right = left + step;
                Vector3[] curtain = [Point(left, 0), Point(left, 6), Point(right, 6), Point(right, 0)];
                Vector3[] fringe = [Point(left, -0.6f), curtain[0], curtain[3], Point(right, -0.6f)];
                mesh.Face(curtain, [Hem(left), clear, clear, Hem(right)], [])
                    .Face(fringe, [clear, Hem(left), Hem(right), clear], []);
            }

            return mesh;

            Vector3 Point(float bearing, float above)
            {
                var ripple = 9 * (Noise.Perlin(bearing / 13, row) - 0.5f);
                return Quaternion.FromAngles(-elevation - above - ripple, bearing, 0) * Vector3.UnitZ * FarDistance;
            }

            // Noise of 0 leaves a fifth of the foot's alpha, and 0.5 gives 0.8 of it. The other
            // row keeps brightness from following the ripple.
            Color Hem(float bearing) => foot.WithAlpha(foot.A * (0.2f + 1.2f * Noise.Perlin(bearing / 2.3f, row + 7)));
        }

        // The turn has to come first: the push along Z then goes out in the turned direction, and
        // -Z within the shape points back at the eye.
        private MeshBuilder InTheSky(float bearing, float elevation, float distance, Action<MeshBuilder> shape) =>
            mesh.At(default, new(-elevation, bearing, 0), turned => turned.At(new(0, 0, distance), shape));
    }
}
