using Parapet.Runtime.Entities;

namespace Parapet.Playtest;

/// <summary>
/// Looks over the field for what most needs shooting: the thickest knot of enemies, the nearer the wall the sooner.
/// </summary>
internal sealed class Lookout
{
    private const float CellSize = 7;
    private const int Columns = 12;
    private const int Rows = 28;
    private const float WallLine = 21;
    private const float BigEnemyWeight = 14;

    private readonly Knot[] cells = new Knot[Columns * Rows];

    /// <summary>Where the enemies are and how they move, and whether it is mostly big ones there.</summary>
    public readonly record struct Target(Vector3 Position, Vector3 Velocity, bool IsBig);

    public Target? Look()
    {
        Array.Clear(cells);
        foreach (var chunk in EntityWorld.Default.Query<EnemyTag, Position>())
        {
            var tags = chunk.Read<EnemyTag>();
            var positions = chunk.Read<Position>();
            var headings = chunk.Read<MoveForward>();
            var speeds = chunk.Read<MoveSpeed>();
            for (var i = 0; i < chunk.Count; i++)
                Note(positions[i].Value, headings[i].forwardDirection * speeds[i].Value, tags[i].isBigEnemy);
        }

        Knot best = default;
        foreach (var knot in cells)
        {
            if (knot.Weight > best.Weight)
                best = knot;
        }
        return best.Weight > 0
            ? new Target(best.Positions / best.Weight, best.Velocities / best.Weight, best.BigWeight > best.Weight / 2)
            : null;
    }

    private void Note(Vector3 position, Vector3 velocity, bool isBig)
    {
        // Whoever is this close is behind the wall before a shot could land.
        if (position.Z < WallLine + 3 && !isBig)
            return;
        var urgency = 1 / (position.Z - WallLine + 25);
        var weight = (isBig ? BigEnemyWeight : 1) * urgency * urgency;
        var column = Math.Clamp((int)(position.X / CellSize + Columns / 2f), 0, Columns - 1);
        ref var knot = ref cells[Math.Clamp((int)(position.Z / CellSize), 0, Rows - 1) * Columns + column];
        knot.Weight += weight;
        knot.BigWeight += isBig ? weight : 0;
        knot.Positions += (position + Vector3.Up * (isBig ? 3 : 0.6f)) * weight;
        knot.Velocities += velocity * weight;
    }

    private struct Knot
    {
        public float Weight, BigWeight;
        public Vector3 Positions, Velocities;
    }
}
