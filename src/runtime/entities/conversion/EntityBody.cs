namespace Parapet.Runtime.Entities;

/// <summary>Makes a shot a ball that falls and bounces; <see cref="BodyMass"/> explains the values.</summary>
public sealed class EntityBody : Component, IEntityConverter
{
    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float Bounce { get; set; } = 0.3f;

    public float Friction { get; set; } = 0.3f;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        manager.Add(entity, new BodyMass(Mass, GravityScale, Bounce, Friction));
        manager.Add<BodyVelocity>(entity);
    }
}
