/// <summary>Draws the path through a world's nodes and on to the next world.</summary>
public sealed class TQMapSplines : Component
{
    public TQMapWorld world = null!;
    public TQMapWorld? nextWorld;
    public LineRenderer splineRenderer = null!;
    public Vector3 offset;

    public void RefreshSpline() => RefreshLineRenderer();

    public void RefreshLineRenderer()
    {
        var stops = world.GetNodes().Concat(nextWorld?.GetNodes().Take(1) ?? []);
        splineRenderer.SetPoints([.. stops.Select(node => node.Transform.Position + offset)]);
    }
}
