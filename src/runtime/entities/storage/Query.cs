namespace Parapet.Runtime.Entities;

/// <summary>The chunks of every entity that has some records and lacks others; templates are never among them.</summary>
public struct Query
{
    private readonly List<Archetype> archetypes;
    private readonly UInt128 required;
    private readonly UInt128 excluded;
    private int next;

    internal Query(List<Archetype> archetypes, UInt128 required, UInt128 excluded)
    {
        this.archetypes = archetypes;
        this.required = required;
        this.excluded = excluded;
    }

    public Chunk Current { get; private set; }

    /// <summary>How many entities match.</summary>
    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var chunk in this)
                count += chunk.Count;
            return count;
        }
    }

    public readonly Query With<T>() => new(archetypes, required | RecordType<T>.Bit, excluded);

    public readonly Query Without<T>() => new(archetypes, required, excluded | RecordType<T>.Bit);

    public readonly Query GetEnumerator() => this;

    public bool MoveNext()
    {
        // A game has a few dozen archetypes: testing them all is cheaper than keeping a list for each query.
        while (next < archetypes.Count)
        {
            var archetype = archetypes[next++];
            if (archetype.Count > 0 && (archetype.Mask & (required | excluded)) == required)
            {
                Current = new Chunk(archetype);
                return true;
            }
        }

        return false;
    }
}
