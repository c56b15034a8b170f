/// <summary>Points spaced evenly round a circle, the last on top of the first.</summary>
public sealed class CirclePattern : ShapePattern
{
    public float radius;

    public override Vector3[] GetShapePositions() =>
        Spread(turn => radius * new Vector3(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau), 0));
}
