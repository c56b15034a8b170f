using System.Runtime.CompilerServices;

namespace Parapet.Runtime.Entities;

/// <summary>All the entities that have exactly one set of records, a column to a record and a row to an entity.</summary>
internal sealed class Archetype
{
    private const int FirstCapacity = 16;

    private readonly Column?[] columnsById = new Column?[RecordType.Limit];
    private readonly int[] ids;
    private Entity[] entities = [];

    public Archetype(UInt128 mask)
    {
        Mask = mask;
        ids = [.. Enumerable.Range(0, RecordType.Limit).Where(id => (mask >> id & 1) != 0)];
        foreach (var id in ids)
            columnsById[id] = RecordType.MakeColumn(id);
    }

    public UInt128 Mask { get; }

    public int Count { get; private set; }

    public ReadOnlySpan<Entity> Entities => entities.AsSpan(0, Count);

    /// <summary>The records of one kind, with spare capacity at the end, or null when the archetype lacks that kind.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T[]? Records<T>() => Unsafe.As<Column<T>?>(columnsById[RecordType<T>.Id])?.Items;

    /// <summary>Adds a row of default records and answers its number.</summary>
    public int Append(Entity entity)
    {
        if (Count == entities.Length)
        {
            Array.Resize(ref entities, Math.Max(FirstCapacity, Count * 2));
            foreach (var id in ids)
                columnsById[id]!.Resize(entities.Length);
        }

        entities[Count] = entity;
        return Count++;
    }

    public void CopyRow(int row, Archetype target, int targetRow)
    {
        foreach (var id in ids)
        {
            if (target.columnsById[id] is { } column)
                columnsById[id]!.Copy(row, column, targetRow);
        }
    }

    /// <summary>Removes a row, handing its heir the records it has room for; answers the entity that fills the gap.</summary>
    public Entity RemoveRow(int row, Archetype? heir = null, int heirRow = 0)
    {
        var last = --Count;
        foreach (var id in ids)
        {
            var column = columnsById[id]!;
            if (heir?.columnsById[id] is { } target)
                column.Move(row, target, heirRow);
            else
                column.Release(row);
            column.Remove(row, last);
        }

        return entities[row] = entities[last];
    }
}
