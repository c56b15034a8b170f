namespace Parapet.Runtime.Entities;

/// <summary>Numbers the kinds of record, so that a set of them is a bit mask.</summary>
internal static class RecordType
{
    public const int Limit = 128;

    private static readonly List<Func<Column>> ColumnMakers = [];

    public static int Register(Func<Column> makeColumn)
    {
        lock (ColumnMakers)
        {
            if (ColumnMakers.Count == Limit)
                throw new InvalidOperationException($"There can be at most {Limit} kinds of record.");
            ColumnMakers.Add(makeColumn);
            return ColumnMakers.Count - 1;
        }
    }

    public static Column MakeColumn(int id) => ColumnMakers[id]();
}

/// <summary>The number and the mask bit of one kind of record.</summary>
internal static class RecordType<T>
{
    public static readonly int Id =
        RecordType.Register(() => default(T) is IOwnsStorage owner ? owner.MakeColumn() : new Column<T>());
    public static readonly UInt128 Bit = UInt128.One << Id;
}
