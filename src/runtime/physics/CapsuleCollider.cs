using Jitter2.Collision.Shapes;

namespace Parapet.Runtime;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, Thinnest));
    }
}
