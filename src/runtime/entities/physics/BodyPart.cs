namespace Parapet.Runtime.Entities;

/// <summary>One collider of a body: a solid one stops shots, a trigger only notices what enters it.</summary>
public readonly record struct BodyPart(BodyShape Shape, CollisionFilter Filter, bool IsTrigger);
