namespace Parapet.Runtime;

/// <summary>A mesh and the material that it is drawn with.</summary>
public record struct Surface(Mesh? Mesh, Material? Material);
