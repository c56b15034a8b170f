/*
 * Models the brute as four body meshes and a club, all handed to Figure. The paint calls act on
 * the pieces that follow them, so the order within a chain decides the colours. Most of the care
 * goes into depths: a detail has to stand slightly proud of what lies beneath it.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The half boss: a one-eyed, pot-bellied brute with a studded club.</summary>
internal static class Cyclops
{
    /// <summary>
    /// The club is skinned to the hand bone, so it follows the wrist in the attack clip. A height
    /// of 10.5 scales the skeleton by 1.05.
    /// </summary>
    public static readonly Figure Figure = new(Torso(), Head(), Arm(), Leg()) { Height = 10.5f, Weapon = Club() };

    /// <summary>
    /// The belly reaches z 2.5, while the trunk, flattened to 0.78 of its width, reaches only about
    /// 2.1.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Trunk(new(2, 0), new(2.45f, 1.6f), new(2.7f, 3.3f), new(1.7f, 4.4f))
        .Complexion().Ellipsoid(new(0, 2.1f, 1.35f), new(1.7f, 1.55f, 1.15f), detail: 2)
        .Paint(Leather).Trunk(new(2.35f, -1), new(2.1f, 0.2f))
        .Paint(Dark).Belt(2.35f, Gold)
        .Build();

    /// <summary>
    /// The pupil ends at z 1.97 and the white of the eye at 1.9, so the pupil shows by 0.07. The
    /// tusks start at height 0.8, inside the jaw, whose top is at 0.9.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Skull(2.9f)
        .Tint(0.8f).BevelledBox(new(0, 0.35f, 0.6f), new(3.2f, 1.1f, 2.7f), 0.35f)
        .Mirrored(side => side
            .Tint(0.8f).Cone(new(1.3f, 1.5f, 0), new(2.4f, 2.1f, -0.2f), 0.5f, sides: 4)
            .Paint(Bone).Cone(new(0.95f, 0.8f, 1.7f), new(1.1f, 1.65f, 1.85f), 0.28f, sides: 4)
            .Paint(Dark).Badge(FaceDepth + 0.32f, new(0, 2.05f), new(1.05f, 2.4f), new(1.05f, 2.75f), new(0, 2.42f)))
        .Paint(Color.White).Glowing(0.6f).Ellipsoid(new(0, 1.75f, FaceDepth), new(0.8f, 0.68f, 0.3f), detail: 2)
        .Paint(Dark).Ellipsoid(new(0, 1.72f, FaceDepth + 0.25f), new(0.3f, 0.34f, 0.12f))
        .Paint(Bone).Horn(0.5f, new(0, 2.6f, 0.6f), new(0, 3.3f, 0.7f), new(0, 3.9f, 0.3f))
        .Build();

    private static Mesh Arm() => new MeshBuilder()
        .Tint(0.9f).UpperArm(0.95f).Forearm(0.95f).Tint().Knuckles(1.8f)
        .Paint(Leather).Cuff(0.2f, 0.6f, 1.05f)
        .Paint(Iron).Ellipsoid(new(0.15f, 0.25f, 0), new(1.4f, 1.1f, 1.4f))
        .Paint(Silver).Cone(new(0.5f, 1, 0), new(1.1f, 2.1f, 0), 0.4f, sides: 5)
        .Build();

    private static Mesh Leg() => new MeshBuilder().Tint(0.62f).Thigh(1.05f).Paint(Leather).Foot().Build();

    /// <summary>
    /// The origin is the grip, with 1.3 of handle below it. The iron band clears the wood: at
    /// height 2.5 the club's radius is about 0.69 and the band's 0.8.
    /// </summary>
    private static Mesh Club() => new MeshBuilder()
        .Paint(Wood).Lathe(default, Vector3.UnitY, [new(0.4f, -1.3f), new(0.4f, 1.2f), new(1.15f, 4.6f), new(0.7f, 5.5f)],
            sides: 6)
        .Paint(Iron).Tube(new(0, 2.5f, 0), new(0, 3, 0), 0.8f, 0.92f, sides: 6)
        .Paint(Silver).Around(Vector3.UnitY, 6, stud => stud.Cone(new(0, 4.3f, 0.85f), new(0, 4.5f, 1.8f), 0.34f, sides: 4))
        .Build();
}
