namespace Parapet.Runtime;

/// <summary>The instances of a view's batches in one store, so that no batch has to grow as a crowd walks into it.</summary>
internal sealed class InstanceList(int capacity)
{
    private Instance[] added = new Instance[capacity];
    private Instance[] grouped = new Instance[capacity];
    private (Batch Batch, int Place)[] owners = new (Batch, int)[capacity];
    private int count;

    public void Clear() => count = 0;

    public ref Instance Append(Batch batch)
    {
        if (count == added.Length)
        {
            Array.Resize(ref added, count * 2);
            Array.Resize(ref owners, count * 2);
            grouped = new Instance[count * 2];
        }

        owners[count] = (batch, batch.Count++);
        return ref added[count++];
    }

    /// <summary>Hands each batch its instances, side by side in the order they were added.</summary>
    public void Group(List<Batch> batches)
    {
        var start = 0;
        foreach (var batch in batches)
        {
            batch.Share = new ArraySegment<Instance>(grouped, start, batch.Count);
            start += batch.Count;
        }

        for (var i = 0; i < count; i++)
            grouped[owners[i].Batch.Share.Offset + owners[i].Place] = added[i];
    }
}
