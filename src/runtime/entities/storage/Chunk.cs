namespace Parapet.Runtime.Entities;

/// <summary>Entities with the same set of records, whose records are handed out as parallel spans.</summary>
/// <remarks>The spans last until an entity of this chunk is created, destroyed, or gains or loses a record.</remarks>
public readonly struct Chunk
{
    private readonly Archetype archetype;

    internal Chunk(Archetype archetype)
    {
        this.archetype = archetype;
        Count = archetype.Count;
    }

    public int Count { get; }

    public ReadOnlySpan<Entity> Entities => archetype.Entities;

    public bool Has<T>() => archetype.Records<T>() is not null;

    /// <summary>The records of one kind; empty when the chunk's entities lack it.</summary>
    public ReadOnlySpan<T> Read<T>() => Write<T>();

    /// <inheritdoc cref="Read{T}"/>
    public Span<T> Write<T>() => archetype.Records<T>() is { } records ? records.AsSpan(0, Count) : default;
}
