using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>A vertex buffer for data that is new in every frame, written round and round so that drawing seldom waits.</summary>
internal sealed unsafe class StreamBuffer
{
    private const int SmallestCapacity = 4 << 20;

    private uint id;
    private int capacity;
    private int used;

    /// <summary>Uploads records, leaves the buffer bound, and answers the byte offset at which they start.</summary>
    public int Write<T>(ReadOnlySpan<T> records) where T : unmanaged
    {
        var size = records.Length * sizeof(T);
        if (size > capacity)
        {
            Rlgl.UnloadVertexBuffer(id);
            capacity = Math.Max(SmallestCapacity, size * 4);
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }

        if (used + size > capacity)
            used = 0;
        fixed (T* data = records)
            Rlgl.UpdateVertexBuffer(id, data, size, used);
        used += size;
        return used - size;
    }
}
