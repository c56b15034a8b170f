namespace Parapet.Runtime.Entities;

/// <summary>How an entity is turned: in the world, or relative to its <see cref="Parent"/> when it has one.</summary>
public record struct Rotation(Quaternion Value)
{
    public Quaternion Value = Value;
}
