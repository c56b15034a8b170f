/*
 * Passes amplitude and period on unchanged and unchecked, so a period left at its default reaches
 * the record as zero.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="SinusoidDirection"/>.</summary>
public sealed class SinusoidDirectionAuthoring : Component, IEntityConverter
{
    public float amplitude;
    public float period;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new SinusoidDirection { amplitude = amplitude, period = period });
}
