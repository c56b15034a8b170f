using Parapet.Runtime.Entities;

/// <summary>Moves marchers and straight-flying projectiles, ahead of the physics step that sweeps their paths.</summary>
[RunsBefore(typeof(PhysicsStepSystem))]
public sealed class MoveForwardSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var deltaTime = World.DeltaTime;
        foreach (var chunk in World.Query<Position, Rotation, MoveSpeed, MoveForward>())
        {
            var positions = chunk.Write<Position>();
            var speeds = chunk.Read<MoveSpeed>();
            var directions = chunk.Read<MoveForward>();
            for (var i = 0; i < positions.Length; i++)
                positions[i].Value += directions[i].forwardDirection * (speeds[i].Value * deltaTime);
        }
    }
}
