/*
 * Builds one giant's body parts and weapon as meshes and gathers them into a single Figure, made
 * once when the type is first used. Each part has its own method, which chains calls on a fresh
 * MeshBuilder and ends in Build. Order within a chain matters, since a Paint call colours the
 * shapes that come after it.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The shield bearer: a plumed great helm and a mace, looking over the top of a shield.</summary>
internal static class Knight
{
    public static readonly Figure Figure = new(Torso(), Head(), Arm(), Leg()) { Height = 8.6f, Weapon = Mace() };

    private static Mesh Torso() => new MeshBuilder()
        .Trunk(new(2.3f, -1), new(1.9f, 0.6f), new(2.6f, 3.2f), new(1.6f, 4.3f)).Paint(Leather).Belt(2.15f, Gold).Build();

    private static Mesh Head() => new MeshBuilder()
        .Paint(Steel).Skull(2.9f)
        .Paint(Dark).Box(new(0, 1.6f, FaceDepth), new(2.3f, 0.7f, 0.16f))
        .Scowl(1.55f, Glare)
        .Paint(Gold).Box(new(0, 1.35f, FaceDepth + 0.05f), new(0.34f, 2.5f, 0.3f))
        .Tint().Ellipsoid(new(0, 3.2f, 0.1f), new(0.75f, 1, 1.7f)).Ellipsoid(new(0, 2.6f, -1.6f), new(0.6f, 1.2f, 0.8f))
        .Build();

    private static Mesh Arm() => new MeshBuilder()
        .Paint(Iron).UpperArm(0.8f).Paint(Steel).Forearm(0.8f).Knuckles(1.5f)
        .Tint().Ellipsoid(new(0.1f, 0.3f, 0), new(1.45f, 1.15f, 1.45f))
        .Build();

    private static Mesh Leg() => new MeshBuilder().Paint(Iron).Thigh(0.95f).Paint(Steel).Foot().Build();

    /// <summary>
    /// The spikes start inside the ball, so no gap shows at their roots: the ball's radius is 1.1,
    /// and the ring of six runs from 0.8 to 1.8 out from the shaft.
    /// </summary>
    private static Mesh Mace() => new MeshBuilder()
        .Paint(Leather).Tube(new(0, -1.2f, 0), new(0, 3.8f, 0), 0.28f, sides: 5)
        .Paint(Iron).Ball(new(0, 4.3f, 0), 1.1f)
        .Paint(Silver).Cone(new(0, 5.1f, 0), new(0, 6.1f, 0), 0.38f, sides: 4)
        .Around(Vector3.UnitY, 6, spike => spike.Cone(new(0, 4.3f, 0.8f), new(0, 4.3f, 1.8f), 0.38f, sides: 4))
        .Build();
}
