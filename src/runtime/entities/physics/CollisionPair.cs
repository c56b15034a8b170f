namespace Parapet.Runtime.Entities;

/// <summary>A shot and the solid body that stopped it, with that body's outward normal at the point of contact.</summary>
public readonly record struct CollisionPair(Entity Shot, Entity Solid, Vector3 Point, Vector3 Normal, float Impulse);
