/*
 * Derives each heading from the elapsed time alone, so marchers with equal periods swing together
 * whenever they appeared. MoveForwardSystem then moves them along it.
 */
using Parapet.Runtime.Entities;

/// <summary>Makes marchers weave from side to side, all in phase, without slowing their advance.</summary>
[RunsBefore(typeof(MoveForwardSystem))]
public sealed class SinusoidMovementSystem : EntitySystem
{
    private const double FullSwing = 6.28;

    private readonly Vector3 defaultDirection = -Vector3.UnitZ;

    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<MoveForward, OrientToward, SinusoidDirection>())
        {
            var moves = chunk.Write<MoveForward>();
            var looks = chunk.Write<OrientToward>();
            var weaves = chunk.Read<SinusoidDirection>();
            for (var i = 0; i < chunk.Count; i++)
            {
                // With amplitude 0.5 and period 2, this is 0.5 at 0 seconds and about -0.5 at 1.
                // The period must not be zero.
                var sideways = weaves[i].amplitude * (float)Math.Cos(World.ElapsedTime * FullSwing / weaves[i].period);
                // Z stays at -1, which keeps the advance constant; the vector is left longer than
                // 1 on purpose of that, and only the look direction is normalised.
                moves[i].forwardDirection = defaultDirection with { X = sideways };
                looks[i].direction = Vector3.Normalize(moves[i].forwardDirection);
            }
        }
    }
}
