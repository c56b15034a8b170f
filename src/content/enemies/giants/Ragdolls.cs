/*
 * Turns a figure into a jointed body that plays out its own end. Of assembles a fresh skeleton,
 * Limp makes its root the trunk, and Hang ties the head, arms and legs to that trunk. The Fate
 * clip then drives the rest by signals: KnockOver at once and Sink after 3 seconds. The trunk must
 * exist before a limb is hung, since each joint refers to it.
 */
using static Parapet.Content.Bones;

namespace Parapet.Content;

/// <summary>The limp bodies of big enemies: they are knocked over backwards, lie a moment and sink into the ground.</summary>
internal static class Ragdolls
{
    /// <summary>
    /// Leaves 1.6 seconds after sinking starts, or 6.4 units at the sinking speed before gravity
    /// adds its share.
    /// </summary>
    public const float Lifetime = 4.6f;
    /// <summary>
    /// Outweighs the five hung parts of a giant, which come to 7.5 together.
    /// </summary>
    public const float TrunkMass = 8;

    private const float LimbMass = 1.5f;
    private const float SinkingTime = 3;

    /// <summary>With gravity, enough to bury a boss before its ragdoll is taken away.</summary>
    private const float SinkingSpeed = 4;

    private static readonly AnimationGraph Fate = new(new AnimationClip("Fall", Lifetime)
        .Signal<RagdollControl>(0, "", KnockOver)
        .Signal<RagdollControl>(SinkingTime, "", Sink));

    public static SceneObject Of(Figure figure)
    {
        var skin = figure.Assemble("Ragdoll");
        var trunk = Limp(skin, dustRadius: 7);
        // This bone gets a collider but no RigidBody, as the trunk's body sits on the root.
        skin.Bone(Body).Add(new BoxCollider { Size = new(4, 4.4f, 3.2f), Center = new(0, 2, 0) });
        Hang(skin.Bone(Head), trunk, new SphereCollider { Radius = 1.4f, Center = new(0, 1.5f, 0) }, swing: 30);
        // The side mirrors the pose and the colliders: the arms turn by -50 and 50 degrees.
        foreach (var (arm, leg, side) in (ReadOnlySpan<(string, string, int)>)[(LeftArm, LeftLeg, -1), (RightArm, RightLeg, 1)])
        {
            skin.Bone(arm).Transform.LocalAngles = new Vector3(-25, 0, 50 * side);
            Hang(skin.Bone(arm), trunk, Limb(length: 3.6f, middle: new(0.5f * side, -1.8f, 0.6f)), swing: 70);
            Hang(skin.Bone(leg), trunk, Limb(length: 2.7f, middle: new(0, -1.5f, 0)), swing: 50);
        }

        return skin.SceneObject;

        static CapsuleCollider Limb(float length, Vector3 middle) => new() { Radius = 0.85f, Height = length, Center = middle };
    }

    /// <summary>Makes a model's root the trunk of a ragdoll, which appears in a burst of dust.</summary>
    public static RigidBody Limp(Renderer skin, float dustRadius)
    {
        var root = skin.SceneObject.With(new RagdollControl { rnd = skin }, new AnimationController { Graph = Fate });
        root.With(GiantEffects.Downfall(dustRadius));
        return root.Add(new RigidBody { Mass = TrunkMass, Bounce = 0.2f, AngularDrag = 0.3f });
    }

    public static void Hang(SceneObject limb, RigidBody trunk, Collider collider, float swing) => limb.With(
        collider, new RigidBody { Mass = LimbMass, AngularDrag = 0.5f },
        new RagdollJoint { ConnectedBody = trunk, SwingLimit = swing });

    /// <summary>
    /// Adds to the velocity the trunk already has. The push goes up and against the facing, and the
    /// negative turn about the right axis tips the head the same way.
    /// </summary>
    private static void KnockOver(RagdollControl ragdoll)
    {
        ragdoll.SetRagdollActive(true, forceTrigger: false);
        var (trunk, facing) = (ragdoll.Get<RigidBody>()!, ragdoll.Transform);
        trunk.Velocity += Vector3.Up * 8 - facing.Forward * 13;
        trunk.AngularVelocity += facing.Right * -4.5f;
    }

    /// <summary>
    /// Replaces the velocities, so leftover tumbling speed cannot carry a limb elsewhere.
    /// </summary>
    private static void Sink(RagdollControl ragdoll)
    {
        ragdoll.SetRagdollActive(true, forceTrigger: true);
        foreach (var limb in ragdoll.GetAllInChildren<RigidBody>())
            limb.Velocity = Vector3.Down * SinkingSpeed;
    }
}
