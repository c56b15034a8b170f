namespace Parapet.Runtime.Entities;

/// <summary>The levels of its parent's <see cref="LodGroup"/> at which a child is drawn, one bit each.</summary>
public readonly record struct LodMember(int Mask);
