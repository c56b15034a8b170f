namespace Parapet.Runtime.Entities;

/// <summary>The entity that this one is drawn relative to.</summary>
public record struct Parent(Entity Value);
