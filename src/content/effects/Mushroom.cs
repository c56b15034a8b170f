/*
 * Models and animates the cloud that Explosions.Vast adds to its layers. Two static meshes, built
 * out of lumps by Wreath, are shared by the clouds, and AddTo hangs them under the effect as
 * "Stem" and "Cap". The Rising graph finds the parts by those names, moves and stretches them, and
 * calls Cool with a keyed age to colour them.
 */
namespace Parapet.Content;

/// <summary>
/// The cloud of a vast blast: a stem and a cap that rise white-hot, cool to soot and melt away within two seconds.
/// </summary>
internal static class Mushroom
{
    /// <summary>
    /// The stem's full length; the cap's climb is keyed in proportion, to 1.875 by 0.45 seconds and
    /// 2.875 by 1.9.
    /// </summary>
    private const float Height = 2.5f;

    private static readonly Mesh Stem = new MeshBuilder()
        .Tint().Glowing(0.6f)
        .Lathe(default, Vector3.Up, [new(0.6f, 0), new(0.26f, 0.3f), new(0.16f, 0.9f), new(0.18f, 1.8f), new(0.42f, Height)], 9)
        .At(new(0, 0.1f, 0), foot => Wreath(foot, 7, radius: 0.45f, size: 0.26f, shade: 0.8f))
        .At(new(0, 1.45f, 0), collar => Wreath(collar, 8, radius: 0.32f, size: 0.14f, shade: 0.9f))
        .Build();

    private static readonly Mesh Cap = new MeshBuilder()
        .At(new(0, -0.26f, 0), underside => Wreath(underside, 8, radius: 0.5f, size: 0.24f, shade: 1.4f))
        .At(default, rim => Wreath(rim, 10, radius: 0.9f, size: 0.3f, shade: 0.85f))
        .At(new(0, 0.3f, 0), shoulder => Wreath(shoulder, 7, radius: 0.58f, size: 0.34f, shade: 1.05f))
        .At(new(0, 0.5f, 0), crown => Wreath(crown, 3, radius: 0.22f, size: 0.34f, shade: 1.25f))
        .Build();

    /// <summary>
    /// The stem shrinks towards its foot from 0.95 to 1.4 seconds, so it is raised by Height over
    /// the same span: halfway, 1.25 of lift and 1.25 of length keep its top at 2.5, and it vanishes
    /// upwards into the cap. Change both tracks together.
    /// </summary>
    private static readonly AnimationGraph Rising = new(new AnimationClip("Rise", 2)
        .Move("Cap", (0, default), (0.45f, new(0, Height * 0.75f, 0)), (1.9f, new(0, Height * 1.15f, 0)))
        .Rotate("Cap", (0, default), (2, new(0, 50, 0)))
        .Stretch("Cap", (0, new(0.2f)), (0.45f, new(0.95f)), (1.45f, new(1.2f, 1.1f, 1.2f)), (1.9f, default))
        .Stretch("Stem", (0, new(1.6f, 0.05f, 1.6f)), (0.45f, new(1.2f, 0.75f, 1.2f)), (0.95f, Vector3.One), (1.4f, default))
        .Move("Stem", (0.95f, default), (1.4f, new(0, Height, 0)))
        .Value<Renderer>("Cap", Cool, (0, 0), (0.4f, 0.3f), (1.6f, 1))
        .Value<Renderer>("Stem", Cool, (0, 0), (0.7f, 0.3f), (1.4f, 0.75f)));

    /// <summary>Stands the cloud along the effect's z axis.</summary>
    public static void AddTo(SceneObject effect)
    {
        var cloud = effect.AddChild("Mushroom");
        // The meshes are built along y, but an effect's z axis points away from what was hit.
        cloud.Transform.LocalAngles = new Vector3(90, 0, 0);
        cloud.AddChild("Stem").Add(new Renderer { Mesh = Stem, Material = EffectKit.Fiery });
        cloud.AddChild("Cap").Add(new Renderer { Mesh = Cap, Material = EffectKit.Fiery });
        cloud.Add(new AnimationController { Graph = Rising });
    }

    private static void Wreath(MeshBuilder mesh, int count, float radius, float size, float shade)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            // Odd lumps sit a third of their size higher, and even ones are darker, which breaks
            // up the ring. With a count of 8, lump 2 is a quarter turn round, at (radius, 0, 0),
            // low and dark.
            var centre = new Vector3(sin * radius, i % 2 * size / 3, cos * radius);
            var swell = 0.85f + 0.3f * Noise.Hash(i + count);
            mesh.Tint(shade * (i % 2 == 0 ? 0.72f : 1)).Glowing(0.4f).Lump(centre, new(size * swell), seed: i, 0.05f);
        }
    }

    private static void Cool(Renderer part, float age)
    {
        // Soot sets in from age 0.7 and is complete at 1. The stem's age ends at 0.75, so it is a
        // sixth sooty when it vanishes, while the cap reaches 1.
        var soot = Scalar.InverseLerp(0.7f, 1, age);
        part.OwnMaterial.Color = Color.Lerp(EffectKit.Cooling.Evaluate(age), EffectKit.Soot, soot);
        // The flame's added red has to fade as well, or the soot would go on glowing orange.
        part.OwnMaterial.Emission = Color.Lerp(EffectKit.Fiery.Emission, Color.Black, soot);
    }
}
