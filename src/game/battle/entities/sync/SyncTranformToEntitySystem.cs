using Parapet.Runtime.Entities;

/// <summary>Moves each scene object that follows an entity to where the physics step has left that entity.</summary>
[RunsAfter(typeof(PhysicsStepSystem))]
[RunsAfter(typeof(OrientTowardSystem))]
[RunsBefore(typeof(ProjectileCollisionSolverSystem))]
public sealed class SyncTranformToEntitySystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<SyncTransform, SceneSyncTransform, Position, Rotation>())
        {
            var followers = chunk.Read<SceneSyncTransform>();
            var positions = chunk.Read<Position>();
            var rotations = chunk.Read<Rotation>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (followers[i].target.IsAlive())
                    followers[i].target.SetPose(positions[i].Value, rotations[i].Value);
            }
        }
    }
}
