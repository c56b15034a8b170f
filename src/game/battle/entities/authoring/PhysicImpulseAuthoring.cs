/*
 * Sets the impulse record's starting values, with strength and direction kept apart and a flag
 * that says whether the impulse is due.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="PhysicImpulse"/>.</summary>
public sealed class PhysicImpulseAuthoring : Component, IEntityConverter
{
    public bool shouldApply;
    public float force;
    public Vector3 direction;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new PhysicImpulse { shouldApply = shouldApply, force = force, direction = direction });
}
