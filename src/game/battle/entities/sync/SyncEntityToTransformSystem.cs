/*
 * Copies the position and rotation of live scene objects into the entities linked to them, before
 * the physics step, so that the step works with this frame's poses.
 */
using Parapet.Runtime.Entities;

/// <summary>Moves each entity that follows a scene object to where that object is.</summary>
[RunsBefore(typeof(PhysicsStepSystem))]
public sealed class SyncEntityToTransformSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<SyncEntity, SceneSyncRef, Position, Rotation>())
        {
            var links = chunk.Read<SceneSyncRef>();
            var positions = chunk.Write<Position>();
            var rotations = chunk.Write<Rotation>();
            for (var i = 0; i < chunk.Count; i++)
            {
                var target = links[i].target;
                // An entity whose target is gone keeps its last pose.
                if (target.IsAlive())
                    (positions[i].Value, rotations[i].Value) = (target.Position, target.Rotation);
            }
        }
    }
}
