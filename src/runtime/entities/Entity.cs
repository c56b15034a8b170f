namespace Parapet.Runtime.Entities;

/// <summary>A handle to an entity, which stops matching once the entity is destroyed.</summary>
public readonly record struct Entity(int Index, int Version)
{
    /// <summary>The handle of no entity.</summary>
    public static Entity None => default;
}
