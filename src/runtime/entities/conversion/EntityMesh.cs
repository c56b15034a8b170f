namespace Parapet.Runtime.Entities;

/// <summary>Authors an entity's <see cref="MeshView"/>; the scene object itself draws nothing.</summary>
public sealed class EntityMesh : Component
{
    public Mesh Mesh { get; set; } = null!;

    public Material Material { get; set; } = null!;
}
