/// <summary>Points scattered through a ball, or over its surface.</summary>
public sealed class RandomSpherePattern : ShapePattern
{
    public bool onlySurface;
    public float radius;

    public override Vector3[] GetShapePositions() =>
        Scatter(random => Rng.OnUnitSphere() * (onlySurface ? radius : radius * random.NextSingle()));
}
