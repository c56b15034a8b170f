/*
 * Checks which measures a GizmoDrawer takes from the collider it refers to and which it keeps from
 * its own settings. One theory builds an object with a collider and a gizmo, lets the engine make
 * one step and compares the outline. The collider's name in the data selects its type by its
 * beginning and its state by its ending.
 */
namespace Parapet.DevTools.Tests;

public sealed class GizmoDrawerTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    // The outline follows the authored shape; a live collider lends its own measures and names its own kind.
    [Theory]
    [InlineData(GizmoDrawer.GizmoShape.Box, "box", GizmoDrawer.GizmoShape.Box, 9, 7, 2)]
    [InlineData(GizmoDrawer.GizmoShape.Box, "sphere", GizmoDrawer.GizmoShape.Sphere, 1, 0, 5)]
    [InlineData(GizmoDrawer.GizmoShape.Sphere, "box", GizmoDrawer.GizmoShape.Box, 9, 7, 2)]
    [InlineData(GizmoDrawer.GizmoShape.Sphere, "box dead", GizmoDrawer.GizmoShape.Sphere, 1, 0, 2)]
    [InlineData(GizmoDrawer.GizmoShape.Sphere, "box unused", GizmoDrawer.GizmoShape.Sphere, 1, 0, 2)]
    public void The_outline_takes_from_its_collider_only_what_that_collider_has(
        GizmoDrawer.GizmoShape shape, string collider, GizmoDrawer.GizmoShape kind, float size, float centerY, float radius)
    {
        // The box lends size 9 and centre 7 but has no radius, so the gizmo's own 2 remains. The
        // sphere lends radius 5, while size 1 and centre 0 are the gizmo's.
        var thing = SceneObject.Create("Thing");
        Collider followed = collider.StartsWith("box", StringComparison.Ordinal)
            ? thing.Add(new BoxCollider { Size = new Vector3(9), Center = new Vector3(0, 7, 0) })
            : thing.Add(new SphereCollider { Radius = 5 });
        var gizmo = thing.Add(new GizmoDrawer
        {
            shape = shape,
            useColliderRef = !collider.EndsWith("unused", StringComparison.Ordinal),
            colliderRef = followed,
            shapeRadius = 2,
        });
        // Destroyed only after the gizmo has taken the reference, so the gizmo is left holding a
        // dead collider.
        if (collider.EndsWith("dead", StringComparison.Ordinal))
            followed.DestroyComponent();
        run.Step();

        // isSphere follows the authored shape, even in the rows where Shape reports the collider's
        // kind.
        Assert.Equal(shape == GizmoDrawer.GizmoShape.Sphere, gizmo.isSphere);
        Assert.Equal(
            (kind, new Vector3(size), new Vector3(0, centerY, 0), radius), (gizmo.Shape, gizmo.Size, gizmo.Center, gizmo.Radius));
    }
}
