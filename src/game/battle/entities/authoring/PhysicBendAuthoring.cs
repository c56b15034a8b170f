/*
 * Seeds the bend record with its starting force and epicenter. The flag says whether that force
 * counts in the current frame, so leaving it off gives an entity that starts at rest.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="PhysicBend"/>.</summary>
public sealed class PhysicBendAuthoring : Component, IEntityConverter
{
    public bool isAffectedByForceThisFrame;
    public Vector3 force;
    public Vector3 forceEpicenter;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new PhysicBend
        {
            isAffectedByForceThisFrame = isAffectedByForceThisFrame,
            force = force,
            forceEpicenter = forceEpicenter,
        });
}
