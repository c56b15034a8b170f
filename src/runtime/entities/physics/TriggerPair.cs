namespace Parapet.Runtime.Entities;

/// <summary>Two entities that overlapped in a physics step, at least one of them through a trigger.</summary>
public readonly record struct TriggerPair(Entity A, Entity B);
