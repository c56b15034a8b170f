/*
 * Prepares a tree to be hit: the index identifies its kind, and the hit fields start with the
 * authored values, which by default mean no hit, a zero position and no force.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="Tree"/>.</summary>
public sealed class TreeAuthoring : Component, IEntityConverter
{
    public int treeIndex;
    public bool isHitThisFrame;
    public Vector3 hitPosition;
    public float hitForce;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new Tree
        {
            treeIndex = treeIndex,
            isHitThisFrame = isHitThisFrame,
            hitPosition = hitPosition,
            hitForce = hitForce,
        });
}
