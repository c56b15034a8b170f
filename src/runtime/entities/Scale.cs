namespace Parapet.Runtime.Entities;

/// <summary>The uniform size of an entity's mesh and colliders; a child without one takes its parent's.</summary>
public record struct Scale(float Value);
