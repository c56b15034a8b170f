using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Parapet.Runtime.Entities;

/// <summary>Creates and destroys entities and keeps their records, which are structs or links to objects.</summary>
public sealed class EntityStore : ISharedByCopies
{
    private readonly List<Archetype> archetypes = [];
    private readonly Dictionary<UInt128, Archetype> archetypesByMask = [];
    private readonly Stack<int> freeSlots = new();
    private Slot[] slots = new Slot[256];
    private int usedSlots;

    /// <summary>How many entities exist, templates included.</summary>
    public int Count => usedSlots - freeSlots.Count;

    /// <summary>Every entity that is not a template.</summary>
    public Query All => new(archetypes, UInt128.Zero, RecordType<TemplateTag>.Bit);

    public Entity Create() => Create(ArchetypeOf(UInt128.Zero));

    /// <summary>Makes a live copy of a template or of another entity, with copies of its children.</summary>
    public Entity Instantiate(Entity template)
    {
        var (source, row) = Locate(template);
        var target = ArchetypeOf(source.Mask & ~RecordType<TemplateTag>.Bit);
        var copy = Create(target);
        source.CopyRow(row, target, target.Count - 1);

        foreach (ref var link in ChildrenOf(copy))
        {
            link.Value = Instantiate(link.Value);
            Get<Parent>(link.Value).Value = copy;
        }

        return copy;
    }

    /// <summary>Makes one entity the child of another, to be drawn relative to it and destroyed with it.</summary>
    public void Attach(Entity child, Entity parent)
    {
        Add(child, new Parent(parent));
        AddBuffer<LinkedEntity>(parent).Add(new LinkedEntity(child));
    }

    public Span<LinkedEntity> ChildrenOf(Entity entity) =>
        TryGet(entity, out RecordBuffer<LinkedEntity> links) ? links.Items : default;

    /// <summary>Destroys an entity and its children at once; one that is already gone is left alone.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity))
            return;

        if (TryGet(entity, out Parent parent) && Exists(parent.Value))
        {
            ref var siblings = ref GetBuffer<LinkedEntity>(parent.Value);
            if (siblings.Items.IndexOf(new LinkedEntity(entity)) is >= 0 and var place)
                siblings.RemoveAt(place);
        }

        while (ChildrenOf(entity) is [.., var last])
            Destroy(last.Value);

        ref var slot = ref slots[entity.Index];
        slots[slot.Archetype!.RemoveRow(slot.Row).Index].Row = slot.Row;
        slot.Archetype = null;
        freeSlots.Push(entity.Index);
    }

    /// <summary>Destroys every entity, templates included, and keeps the memory for the next ones.</summary>
    public void DestroyAll()
    {
        for (var index = usedSlots - 1; index >= 0; index--)
            Destroy(new Entity(index, slots[index].Version));
    }

    public bool Exists(Entity entity) => Find(entity, out _) is not null;

    public bool Has<T>(Entity entity) => Find(entity, out _)?.Records<T>() is not null;

    /// <summary>The entity's record of one kind, which it must have.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>(Entity entity)
    {
        var records = Find(entity, out var row)?.Records<T>();
        if (records is null)
            ThrowMissing(entity, typeof(T));
        return ref records[row];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryGet<T>(Entity entity, [MaybeNullWhen(false)] out T record)
    {
        var records = Find(entity, out var row)?.Records<T>();
        record = records is null ? default : records[row];
        return records is not null;
    }

    /// <summary>Gives the entity a record, replacing the one of that kind it may have.</summary>
    public void Add<T>(Entity entity, T record) => Ensure<T>(entity) = record;

    /// <summary>Gives the entity a tag or a zeroed record.</summary>
    public void Add<T>(Entity entity) where T : struct => Add(entity, default(T));

    public void Remove<T>(Entity entity)
    {
        if (Has<T>(entity))
            Reshape(entity, Locate(entity).Archetype.Mask & ~RecordType<T>.Bit);
    }

    /// <summary>Answers the entity's buffer of one kind of element, giving it an empty one if it has none.</summary>
    public ref RecordBuffer<T> AddBuffer<T>(Entity entity) where T : struct => ref Ensure<RecordBuffer<T>>(entity);

    public ref RecordBuffer<T> GetBuffer<T>(Entity entity) where T : struct => ref Get<RecordBuffer<T>>(entity);

    public bool HasBuffer<T>(Entity entity) where T : struct => Has<RecordBuffer<T>>(entity);

    private Entity Create(Archetype archetype)
    {
        if (!freeSlots.TryPop(out var index))
        {
            index = usedSlots++;
            if (index == slots.Length)
                Array.Resize(ref slots, index * 2);
        }

        ref var slot = ref slots[index];
        var entity = new Entity(index, ++slot.Version);
        slot.Archetype = archetype;
        slot.Row = archetype.Append(entity);
        return entity;
    }

    private ref T Ensure<T>(Entity entity)
    {
        if (!Has<T>(entity))
            Reshape(entity, Locate(entity).Archetype.Mask | RecordType<T>.Bit);
        return ref Get<T>(entity);
    }

    private void Reshape(Entity entity, UInt128 mask)
    {
        ref var slot = ref slots[entity.Index];
        var target = ArchetypeOf(mask);
        var targetRow = target.Append(entity);
        slots[slot.Archetype!.RemoveRow(slot.Row, target, targetRow).Index].Row = slot.Row;
        slot.Archetype = target;
        slot.Row = targetRow;
    }

    private Archetype ArchetypeOf(UInt128 mask)
    {
        if (!archetypesByMask.TryGetValue(mask, out var archetype))
            archetypes.Add(archetypesByMask[mask] = archetype = new Archetype(mask));
        return archetype;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Archetype? Find(Entity entity, out int row)
    {
        ref var slot = ref slots[entity.Index];
        row = slot.Row;
        return slot.Version == entity.Version ? slot.Archetype : null;
    }

    private (Archetype Archetype, int Row) Locate(Entity entity) =>
        (Find(entity, out var row) ?? throw new InvalidOperationException($"{entity} does not exist."), row);

    [DoesNotReturn]
    private void ThrowMissing(Entity entity, Type record) =>
        throw new InvalidOperationException(Exists(entity) ? $"{entity} has no {record.Name}." : $"{entity} does not exist.");

    private struct Slot
    {
        public Archetype? Archetype;
        public int Row;
        public int Version;
    }
}
