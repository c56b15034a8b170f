/// <summary>Points scattered over a rectangle.</summary>
public sealed class RandomPlanPattern : ShapePattern
{
    public Vector3 normal = Vector3.UnitZ;
    public Vector3 up = Vector3.UnitY;
    public Vector2 Size;

    public override Vector3[] GetShapePositions()
    {
        up = up.Normalized;
        var across = Vector3.Cross(up, normal).Normalized;
        // The sum is halved, so Size is the full extent: a Size.X of 4 spans -2 to 2 along across.
        return Scatter(random => (across * (Signed(random) * Size.X) + up * (Signed(random) * Size.Y)) / 2);
    }
}
