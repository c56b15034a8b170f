/// <summary>Points spaced evenly along a line.</summary>
public sealed class LinePattern : ShapePattern
{
    public float Length;
    public Vector3 direction = Vector3.UnitX;

    public override Vector3[] GetShapePositions() => Spread(fraction => direction.Normalized * (fraction * Length));
}
