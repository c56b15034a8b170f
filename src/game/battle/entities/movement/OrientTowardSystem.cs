/*
 * Sets the rotation outright, with no gradual turn. Running after SinusoidMovementSystem makes
 * weaving marchers face the heading written in this frame.
 */
using Parapet.Runtime.Entities;

/// <summary>Turns entities to look along their <see cref="OrientToward"/> direction.</summary>
[RunsAfter(typeof(SinusoidMovementSystem))]
public sealed class OrientTowardSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<Rotation, OrientToward>())
        {
            var rotations = chunk.Write<Rotation>();
            var targets = chunk.Read<OrientToward>();
            for (var i = 0; i < chunk.Count; i++)
                rotations[i].Value = Quaternion.LookAlong(targets[i].direction);
        }
    }
}
