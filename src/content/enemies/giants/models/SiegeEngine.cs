/*
 * Builds a wheeled catapult as a skinned model, along with its flying shot, its wreck and the
 * animation graph that moves them. Assemble makes the bones and gives them the shared skin, and
 * Wreck starts from the same assembly and turns it limp. Clips find the objects they move by name,
 * so the builders and the clips share the name constants. A throw is a hand-over: the load on the
 * beam shrinks away just as the separate missile appears, and the blow is dealt when that missile
 * lands.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The catapult: it rolls up on four wheels, then lobs burning boulders at the wall.</summary>
internal static class SiegeEngine
{
    private const string Chassis = "Chassis";
    private const string Beam = "Beam";
    private const string Load = "Load";
    private const string Shot = "Shot";
    private const float WheelRadius = 1.5f;
    /// <summary>
    /// Seconds into the attack clip, which must keep rising in this order. The plain numbers among
    /// the keys in Throwing, such as 0.5, 0.9 and 1.6, do not follow when these change, so check
    /// them too.
    /// </summary>
    private const float Loosed = 0.3f;
    private const float Released = 0.42f;
    private const float Landed = 1.4f;
    private const float Reloaded = 1.95f;

    private static readonly string[] Axles = ["Front axle", "Rear axle"];
    /// <summary>
    /// Measured from the beam's pivot, and shared by the arm's mesh, the resting load and the
    /// wreck's collider, so that all three stay together.
    /// </summary>
    private static readonly Vector3 Bucket = new(0, 3.1f, -5.6f);

    /// <summary>From where the beam lets go to the top of the wall, as the catapult sees it.</summary>
    private static readonly (Vector3 From, Vector3 To) Throw = (new(0, 8.6f, 0), new(0, 6, 38));

    /// <summary>
    /// A glowing ball of radius 1.12 lies inside a rough lump of radius 1.3, so the fire shows just
    /// where the lump dips that deep.
    /// </summary>
    private static readonly Mesh Boulder = new MeshBuilder()
        .Paint(EffectKit.Flame).Glowing().Ball(default, 1.12f, detail: 2)
        .Paint(Color.Hex(0x453340)).Lump(default, new(1.3f), seed: 2, roughness: 0.2f)
        .Build();

    /// <summary>
    /// The meshes pair by position with the bones listed in Assemble: chassis, beam, front axle,
    /// rear axle. Both axles use the same wheel shape.
    /// </summary>
    private static readonly Mesh Skin = Mesh.Skinned(Frame(), Arm(), Wheels(), Wheels());

    /// <summary>
    /// Must stay below Axles and Throw, which the clip methods read while this field is being set.
    /// </summary>
    public static readonly AnimationGraph Moves = GiantClips.Graph(Rolling(), Throwing(), Wrecked());

    public static SkinnedRenderer Assemble(string name)
    {
        var model = new SceneObject(name);
        var chassis = model.AddChild(Chassis);
        // The pivot lies on the bone-coloured crossbar that Frame draws at height 2.4 and depth
        // 0.4; move them together.
        var beam = chassis.AddChild(Beam, new(0, 2.4f, 0.4f));
        // The load is a rigid object of its own and not part of the skin, so a clip can shrink it
        // and the wreck can hide it without touching the beam.
        beam.AddChild(Load, Bucket + new Vector3(0, 0.9f, 0.2f)).Add(new Renderer { Mesh = Boulder });
        // The order must match the meshes in Skin. The axles hang from the model and not from the
        // chassis, so the wheels stay level while the chassis rocks, and their height of one wheel
        // radius sets the rims on the ground.
        SceneObject[] bones =
        [
            chassis,
            beam,
            model.AddChild(Axles[0], new(0, WheelRadius, 2.6f)),
            model.AddChild(Axles[1], new(0, WheelRadius, -2.6f)),
        ];
        return model.Add(new SkinnedRenderer
        {
            Mesh = Skin, Material = EnemyMaterials.Giant, Bones = [.. bones.Select(bone => bone.Transform)], ShadowRadius = 5.4f,
        });
    }

    /// <summary>The boulder in flight, which is hidden between throws.</summary>
    public static SceneObject Missile() => new SceneObject(Shot, new Transform { LocalPosition = Throw.From }).With(
        new Renderer { Mesh = Boulder, Enabled = false },
        EffectKit.Fire(0, radius: 2.8f, seconds: 0.45f).Tuned(tail =>
            (tail.PlayOnEnable, tail.Rate, tail.Duration, tail.Speed) = (false, 40, Landed - Released, 2)),
        new SoundCue { data = Sounds.Boulder, pitchSpread = 0.15f, follows = true });

    public static SceneObject Wreck()
    {
        var skin = Assemble("Wreck");
        var trunk = Ragdolls.Limp(skin, dustRadius: 7);
        // A wreck may not keep a boulder in its bucket.
        skin.Bone(Load).SetActive(false);
        skin.Bone(Chassis).With(
            new BoxCollider { Size = new(5, 4.5f, 7), Center = new(0, 3.6f, 0) },
            EffectKit.Debris(18, speed: 22, size: 0.8f, Wood, Leather).Tuned(splinters => splinters.Direction = Vector3.Up));
        // The ball sits at the bucket, so the far end of the fallen beam has something to land on.
        Ragdolls.Hang(skin.Bone(Beam), trunk, new SphereCollider { Radius = 1.2f, Center = Bucket }, swing: 70);
        // The box is 7 wide because the rims reach 3.5 to either side.
        foreach (var axle in Axles)
            Ragdolls.Hang(skin.Bone(axle), trunk, new BoxCollider { Size = new(7, 2.4f, 2.4f) }, swing: 35);
        return skin.SceneObject;
    }

    private static AnimationClip Rolling()
    {
        // One wheel turn in 1.9 seconds covers 2π × 1.5, about 9.4 units, so the wheels grip the
        // ground at about 5 units a second in the model's own scale.
        const float turn = 1.9f;
        // Odd numbers of keys, seven and nine, make the alternating poses end as they began, so
        // the loop has no jump.
        var clip = new AnimationClip(GiantClips.Walk, turn, loop: true)
            .Rotate(Chassis,
                [.. Enumerable.Range(0, 7).Select(i => (i * turn / 6, new Vector3(0.8f, 0, 1.6f) * (i % 2 * 2 - 1)))])
            .Rotate(Beam, [.. Enumerable.Range(0, 9).Select(i => (i * turn / 8, new Vector3(i % 2 * 4, 0, 0)))]);
        // Adds a track for each axle to the same clip; a full 360 degrees ends where it started.
        return Axles.Aggregate(clip, (rolling, axle) => rolling.Rotate(axle, (0, default), (turn, new(360, 0, 0))));
    }

    private static AnimationClip Throwing()
    {
        // The shot's keys are offsets from its resting place at Throw.From. Halfway, at 0.91
        // seconds, it has moved (0, -1.3, 19) plus a lift of 36 × 0.5 × 0.5 = 9, which puts it at
        // height 16.3.
        var flight = Throw.To - Throw.From;
        // At 62 degrees the bucket stands near (0, 8.8, 0.5) over a level chassis, close to
        // Throw.From, so the missile appears where the load vanished. Change the angle, the bucket
        // or the throw together.
        var (wound, sprung) = (new Vector3(-12, 0, 0), new Vector3(62, 0, 0));
        // The load shrinks within 0.01 seconds of the release, and grows back once the beam is
        // nearly down.
        return new AnimationClip(GiantClips.Attack, Reloaded)
            .Rotate(Beam, (0, default), (Loosed, wound), (Released, sprung), (0.52f, sprung * 0.8f), (0.62f, sprung),
                (0.9f, sprung), (1.7f, default))
            .Rotate(Chassis, (0, default), (Loosed, new(-2, 0, 0)), (0.5f, new(8, 0, 0)), (0.75f, new(-1.5f, 0, 0)),
                (0.9f, default))
            .Scale(Load, (0, 1), (Released - 0.01f, 1), (Released, 0.01f), (1.6f, 0.01f), (Reloaded, 1))
            .Move(Shot, [.. Enumerable.Range(0, 7).Select(i => i / 6f)
                .Select(t => (float.Lerp(Released, Landed, t), flight * t + Vector3.Up * (36 * t * (1 - t))))])
            .Signal<Renderer>(Released, Shot, static boulder => boulder.Enabled = true)
            .Signal<ParticleEffect>(Released, Shot, static tail => tail.Play())
            .Signal<SoundCue>(Released, Shot, static whoosh => whoosh.Play())
            .Signal<Renderer>(Landed, Shot, static boulder => boulder.Enabled = false)
            .Signal<BossEnemyAnimationEvent>(Landed, Bones.Model, static blow => blow.Attack());
    }

    /// <summary>A boulder that is in the air when its catapult dies never lands.</summary>
    private static AnimationClip Wrecked() =>
        new AnimationClip(GiantClips.Dead, 1).Signal<Transform>(0, Shot, static shot => shot.SceneObject.SetActive(false));

    private static Mesh Frame() => new MeshBuilder()
        .Mirrored(side => side
            .Paint(Wood).BevelledBox(new(2.1f, 1.9f, 0), new(0.9f, 1, 8.4f), 0.18f)
            .BevelledBox(new(2.1f, 4.4f, 1.2f), new(0.85f, 4.6f, 0.85f), 0.16f)
            .Paint(Leather).Tube(new(2.1f, 2.2f, -2.4f), new(2.1f, 5.8f, 1.1f), 0.36f, sides: 4)
            .Paint(Silver).Cone(new(2.1f, 1.9f, 4.1f), new(2.1f, 2.1f, 5.7f), 0.5f, sides: 4)
            .Paint(Iron).Tube(new(2.1f, 6.6f, 1.2f), new(2.1f, 9.4f, 1.2f), 0.12f, sides: 4)
            .Tint().Glowing(0.25f).Swinging(new(2.1f, 8, 1.2f), Vector3.UnitY, 20, flag => flag
                .Sheet(new(2.1f, 7.8f, 1.2f), new(4.4f, 8.5f, 0.4f), new(2.1f, 9.3f, 1.2f))))
        .Paint(Wood).Box(new(0, 1.9f, -3.4f), new(4, 0.7f, 0.8f))
        .Tint().Tube(new(-2.7f, 6.4f, 1.2f), new(2.7f, 6.4f, 1.2f), 0.62f, sides: 6)
        .Paint(Bone).Tube(new(-1.6f, 2.4f, 0.4f), new(1.6f, 2.4f, 0.4f), 0.7f, sides: 6)
        .At(new(0, 2.9f, 3.9f), new Vector3(-22, 0, 0), mantlet => mantlet
            .Tint().BevelledBox(default, new(4.6f, 3.2f, 0.5f), 0.2f)
            .Scowl(0.5f, Glare, depth: 0.28f)
            .Paint(Bone).Badge(0.28f,
                new(-1.5f, -0.4f), new(-1, -1.2f), new(-0.5f, -0.6f), new(0, -1.2f), new(0.5f, -0.6f), new(1, -1.2f),
                new(1.5f, -0.4f)))
        .Build();

    private static Mesh Arm() => new MeshBuilder()
        .Paint(Wood).Tube(default, Bucket, 0.55f, 0.42f, sides: 4)
        .Paint(Iron).Lathe(Bucket, new(0, 1, 0.4f), [new(0.8f, -0.5f), new(1.5f, 0.2f), new(1.6f, 0.8f)], sides: 8)
        .Build();

    /// <summary>
    /// The tinted disc is a little longer than the rim, 2.65 to 3.56 against 2.7 to 3.5, so it
    /// shows on both faces instead of being buried. Its inner face clears the frame's timber, which
    /// ends at 2.55.
    /// </summary>
    private static Mesh Wheels() => new MeshBuilder()
        .Mirrored(side => side
            .Paint(Iron).Tube(new(2.7f, 0, 0), new(3.5f, 0, 0), WheelRadius, sides: 10)
            .Tint(0.8f).Tube(new(2.65f, 0, 0), new(3.56f, 0, 0), WheelRadius * 0.76f, sides: 10)
            .Paint(Gold).Cone(new(3.5f, 0, 0), new(4.5f, 0, 0), 0.45f, sides: 5)
            .Paint(Silver).Around(Vector3.UnitX, 5, stud => stud.Box(new(3.1f, WheelRadius, 0), new(0.6f, 0.3f, 0.4f))))
        .Build();
}
