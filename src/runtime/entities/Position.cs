namespace Parapet.Runtime.Entities;

/// <summary>Where an entity is: in the world, or relative to its <see cref="Parent"/> when it has one.</summary>
public record struct Position(Vector3 Value)
{
    public Vector3 Value = Value;
}
