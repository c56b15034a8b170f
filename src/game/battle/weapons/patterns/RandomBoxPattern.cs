/// <summary>Points scattered through a box that reaches <see cref="Size"/> to each side.</summary>
public sealed class RandomBoxPattern : ShapePattern
{
    public Vector3 Size;

    public override Vector3[] GetShapePositions() =>
        Scatter(random => Size * new Vector3(Signed(random), Signed(random), Signed(random)));
}
