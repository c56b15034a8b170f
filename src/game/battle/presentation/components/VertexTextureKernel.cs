/// <summary>Writes baked vertices into textures, a column to a vertex and a row to a frame, in groups of threads.</summary>
public sealed class VertexTextureKernel : DataAsset
{
    public const int GroupWidth = 8;
    public const int GroupHeight = 8;

    public int VertCount;
    public AnimatorTextureBaker.VertInfo[] Info = [];
    public Texture OutPosition = null!, OutNormal = null!, OutTangent = null!;

    /// <summary>Runs <see cref="CSMain"/> for every thread of a grid of groups.</summary>
    public void Dispatch(int groupsX, int groupsY)
    {
        for (var frame = 0; frame < groupsY * GroupHeight; frame++)
        {
            for (var vertex = 0; vertex < groupsX * GroupWidth; vertex++)
                CSMain(vertex, frame);
        }
    }

    private void CSMain(int vertex, int frame)
    {
        // Whole groups overshoot the data.
        if (vertex >= VertCount || frame >= OutPosition.Height)
            return;

        var info = Info[frame * VertCount + vertex];
        OutPosition.SetPixel(vertex, frame, HalfPrecision(info.position));
        OutNormal.SetPixel(vertex, frame, HalfPrecision(info.normal));
        OutTangent.SetPixel(vertex, frame, HalfPrecision(info.tangent));
    }

    private static Color HalfPrecision(Vector3 value) => new((float)(Half)value.X, (float)(Half)value.Y, (float)(Half)value.Z);
}
