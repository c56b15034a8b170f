namespace Parapet.Runtime.Entities;

/// <summary>What an entity is drawn with; the mesh's own bounds decide whether a camera sees it.</summary>
public record struct MeshView(Mesh Mesh, Material Material)
{
    /// <summary>The authored scale along each axis, which the entity's <see cref="Scale"/> multiplies.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;
}
