namespace Parapet.Runtime;

/// <summary>A polygon in its object's x-y plane; a unit square until it is given other points.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    private protected override ReadOnlySpan<Vector2> Corners => Points;
}
