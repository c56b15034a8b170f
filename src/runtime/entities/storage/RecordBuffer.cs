namespace Parapet.Runtime.Entities;

/// <summary>A list that belongs to one entity, and holds no memory while it is empty.</summary>
/// <remarks>Change it through a reference: a copy of the struct has a count of its own.</remarks>
public struct RecordBuffer<T> : IOwnsStorage where T : struct
{
    private const int FirstCapacity = 4;

    private static readonly Stack<T[]> SpareArrays = new();

    private T[]? items;

    public int Count { readonly get; private set; }

    public readonly Span<T> Items => items.AsSpan(0, Count);

    public void Add(in T item)
    {
        if (items is null)
            items = SpareArrays.TryPop(out var spare) ? spare : new T[FirstCapacity];
        else if (Count == items.Length)
            Array.Resize(ref items, Count * 2);
        items[Count++] = item;
    }

    /// <summary>Removes an element and closes the gap, keeping the order of the others.</summary>
    public void RemoveAt(int index)
    {
        var all = Items;
        for (var i = index + 1; i < all.Length; i++)
            all[i - 1] = all[i];
        if (--Count == 0)
            Clear();
    }

    public void Clear()
    {
        if (items is not null)
            SpareArrays.Push(items);
        this = default;
    }

    readonly Column IOwnsStorage.MakeColumn() => new BufferColumn();

    private sealed class BufferColumn : Column<RecordBuffer<T>>
    {
        public override void Copy(int row, Column target, int targetRow)
        {
            foreach (var item in Items[row].Items)
                ((BufferColumn)target).Items[targetRow].Add(item);
        }

        public override void Release(int row) => Items[row].Clear();
    }
}
