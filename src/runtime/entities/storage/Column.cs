namespace Parapet.Runtime.Entities;

/// <summary>One kind of record for every entity of an archetype, as a dense array.</summary>
internal abstract class Column
{
    public abstract void Resize(int capacity);

    /// <summary>Hands a record over to a column of the same kind; the row must be removed next.</summary>
    public abstract void Move(int row, Column target, int targetRow);

    /// <summary>Gives a column of the same kind an independent copy of a record.</summary>
    public virtual void Copy(int row, Column target, int targetRow) => Move(row, target, targetRow);

    /// <summary>Gives back whatever a record that is going away has borrowed.</summary>
    public virtual void Release(int row)
    {
    }

    /// <summary>Closes the gap at a row with the last record.</summary>
    public abstract void Remove(int row, int lastRow);
}

/// <summary>The column of a plain record or of a link to an object.</summary>
internal class Column<T> : Column
{
    public T[] Items = [];

    public override void Resize(int capacity) => Array.Resize(ref Items, capacity);

    public override void Move(int row, Column target, int targetRow) => ((Column<T>)target).Items[targetRow] = Items[row];

    public override void Remove(int row, int lastRow)
    {
        Items[row] = Items[lastRow];
        Items[lastRow] = default!;
    }
}

/// <summary>A record that borrows memory, and so needs a column that knows how to copy and release it.</summary>
internal interface IOwnsStorage
{
    Column MakeColumn();
}
