namespace Parapet.Runtime;

/// <summary>Draws each part of a <see cref="Mesh.Skinned"/> mesh where its bone is, all with one material.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>One to a part, in the mesh's order. A part without a bone follows the renderer's own object.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The radius of the soft shadow on the ground under the first bone; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>The mesh as the bones now pose it, in the space of the renderer's object.</summary>
    public Mesh Bake()
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        var baked = new MeshBuilder();
        foreach (var (index, part) in (Mesh?.Parts ?? []).Index())
            baked.Under(PoseOf(index) * toLocal, posed => posed.Add(part));
        return baked.Build();
    }

    protected override void Draw(CameraView view)
    {
        if (Mesh is not { } mesh)
            return;

        for (var i = 0; i < mesh.Parts.Count; i++)
            DrawIfSeen(view, mesh.Parts[i], Material, PoseOf(i));

        if (ShadowRadius > 0)
        {
            var root = PoseOf(0);
            view.AddShadow(root.Translation with { Y = 0 }, ShadowRadius * root.X.Length());
        }
    }

    private Matrix4x4 PoseOf(int part) => (part < Bones.Length && Bones[part].IsAlive() ? Bones[part]! : Transform).LocalToWorld;
}
