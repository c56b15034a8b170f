/// <summary>A skinned mesh, with the renderer of the model whose bone names it was made for.</summary>
public sealed class MeshInfo
{
    public Mesh mesh = null!;
    public SkinnedRenderer meshRenderer = null!;
}
