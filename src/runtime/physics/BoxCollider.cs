/*
 * Builds the solver's box from Size times the object's scale, with each side at least Thinnest.
 */
using Jitter2.Collision.Shapes;

namespace Parapet.Runtime;

/// <summary>A box, aligned with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new Vector3(Thinnest)));
}
