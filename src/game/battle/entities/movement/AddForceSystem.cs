/*
 * Turns waiting impulses into velocity ahead of the physics step, so that the step already moves
 * the bodies with them.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives physics bodies the impulse they are waiting for, once.</summary>
[RunsBefore(typeof(PhysicsStepSystem))]
public sealed class AddForceSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<BodyVelocity, PhysicImpulse, BodyMass>())
        {
            var velocities = chunk.Write<BodyVelocity>();
            var impulses = chunk.Write<PhysicImpulse>();
            var masses = chunk.Read<BodyMass>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (!impulses[i].shouldApply)
                    continue;

                impulses[i].shouldApply = false;
                // The direction is not normalised, so its length counts: length 2 with force 3
                // gives an impulse of 6.
                velocities[i].ApplyImpulse(masses[i], impulses[i].direction * impulses[i].force);
            }
        }
    }
}
