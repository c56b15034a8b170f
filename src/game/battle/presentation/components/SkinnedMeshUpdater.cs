/// <summary>Dresses a skeleton in another model's mesh, matching bones by name.</summary>
public static class SkinnedMeshUpdater
{
    public static void SetMeshWithBones(SkinnedRenderer renderer, MeshInfo info)
    {
        var own = renderer.Bones.OfType<Transform>().ToList();
        renderer.Mesh = info.mesh;
        renderer.Bones = [.. info.meshRenderer.Bones.Select(wanted => own.Find(bone => bone.Name == wanted?.Name))];
    }
}
