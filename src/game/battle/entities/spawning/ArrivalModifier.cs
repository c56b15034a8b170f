using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Has each new entity spring up out of a cloud of dust, so that a wave never just appears.</summary>
public sealed class ArrivalModifier : SpawnerModifier
{
    /// <summary>Moved to each puff's place in turn, so it must be on an object of its own.</summary>
    public ParticleEffect dust = null!;

    public int entitiesPerPuff = 6;
    public float growthDuration = 0.45f;

    /// <summary>A small wave is created in a single frame, and would otherwise rise as one.</summary>
    public float longestDelay = 0.35f;

    private int arrivals;

    public override void Modify(Entity entity, EntityStore manager)
    {
        manager.Add(entity, new Growth(Clock.Time + Rng.Range(0, longestDelay), growthDuration));
        if (arrivals++ % entitiesPerPuff != 0)
            return;

        dust.Transform.Position = manager.Get<Position>(entity).Value;
        dust.Emit(1);
    }
}
