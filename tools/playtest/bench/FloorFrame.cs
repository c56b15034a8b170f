/*
 * Plays the same fight as CrowdFrame with plain loops, as the yardstick for its time. Each Run
 * moves the enemies, sorts them into a grid on the ground plane, then sweeps shots and rays
 * through the grid with Hit. The grid's origin and size come from Advance, so SortIntoGrid must
 * follow it, and both must precede any Hit.
 */
using static Parapet.Playtest.CrowdField;

namespace Parapet.Playtest;

/// <summary>The least that the bench's fight can cost: its movement, lifetimes, grid and hit tests over flat arrays.</summary>
internal sealed class FloorFrame : TimedFrame
{
    private const float CellsPerUnit = 0.5f;

    private readonly CrowdField field;

    // Enemies come first in these, then shots.
    private readonly Vector3[] positions;
    /// <summary>
    /// What each one moves in a frame: a shot covers 300 / 60 = 5 units.
    /// </summary>
    private readonly Vector3[] steps;
    private readonly float[] lifetimes;

    private readonly float[] healths;
    private readonly int[] cells;
    /// <summary>
    /// Once sorted, cell c holds the enemies from cellStarts[c] up to cellStarts[c + 1] in sorted.
    /// The array is as long as the crowd, so the cells plus one must not outnumber the enemies.
    /// </summary>
    private readonly int[] cellStarts;
    private readonly int[] sorted;
    private Vector3 low;
    private int columns, rows;

    public FloorFrame(CrowdField field)
    {
        this.field = field;
        var (enemies, shots) = (Enumerable.Range(0, field.Enemies), Enumerable.Range(0, Shots));
        positions = [.. enemies.Select(EnemyStart), .. shots.Select(field.ShotStart)];
        steps =
        [
            .. enemies.Select(_ => March * (MarchSpeed * DeltaTime)),
            .. shots.Select(i => ShotDirection(i) * (ShotSpeed * DeltaTime)),
        ];
        lifetimes = [.. positions.Select(_ => LifeTime)];
        healths = [.. enemies.Select(_ => (float)HitPoints)];
        (cells, cellStarts, sorted) = (new int[field.Enemies], new int[field.Enemies], new int[field.Enemies]);
    }

    protected override int Run(int frame)
    {
        Advance();
        SortIntoGrid();

        var hits = 0;
        for (var shot = 0; shot < Shots; shot++)
        {
            var i = field.Enemies + shot;
            // Recycling comes before the start is noted, or the jump back would be swept as part
            // of the path.
            field.Recycle(ref positions[i], shot, frame);
            var from = positions[i];
            positions[i] += steps[i];
            lifetimes[i] -= DeltaTime;
            hits += Hit(from, positions[i] - from, ShotRadius, 0, 1, pierces: true);
        }

        for (var ray = 0; ray < Rays; ray++)
        {
            var (from, to) = Ray(ray, frame);
            var path = to - from;
            // The ray counts only between enemy height and the ground: from 20 up with a path.Y of
            // -100, that is 0.179 to 0.2 of its path.
            hits += Hit(from, path, 0, (EnemyHeight - from.Y) / path.Y, -from.Y / path.Y, pierces: false);
        }

        return hits;
    }

    /// <summary>
    /// Covers the enemies alone, since cells has one entry for each; Run moves the shots itself.
    /// </summary>
    private void Advance()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < cells.Length; i++)
        {
            var position = positions[i] += steps[i];
            lifetimes[i] -= DeltaTime;
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
        }

        (low, columns, rows) = (min, Cell(max.X - min.X) + 1, Cell(max.Z - min.Z) + 1);
    }

    private void SortIntoGrid()
    {
        var starts = cellStarts.AsSpan(0, columns * rows + 1);
        starts.Clear();
        for (var i = 0; i < cells.Length; i++)
            starts[cells[i] = Cell(positions[i].Z - low.Z) * columns + Cell(positions[i].X - low.X)]++;
        // Running totals turn counts into cell ends, and filling backwards turns those into
        // starts: counts 2, 0, 1, 0 become 2, 2, 3, 3, then 0, 2, 2, 3. The spare last entry
        // closes the last cell.
        var total = 0;
        foreach (ref var start in starts)
            start = total += start;
        for (var i = 0; i < cells.Length; i++)
            sorted[--starts[cells[i]]] = i;
    }

    /// <summary>Hurts the enemies on the stretch of a path that is at their height: all of them, or else the first.</summary>
    private int Hit(Vector3 from, Vector3 path, float radius, float enter, float exit, bool pierces)
    {
        var reach = EnemyRadius + radius;
        var (start, end) = (from + path * enter - low, from + path * exit - low);
        var (min, max) = (Vector3.MinNative(start, end) - new Vector3(reach), Vector3.MaxNative(start, end) + new Vector3(reach));
        // The end column is exclusive, and clamping leaves an empty range for a path beside the
        // grid.
        var (firstColumn, endColumn) = (Math.Clamp(Cell(min.X), 0, columns), Math.Clamp(Cell(max.X) + 1, 0, columns));
        var lengthSquared = path.X * path.X + path.Z * path.Z;
        var (hits, first, firstTime) = (0, -1, float.MaxValue);
        for (var row = Math.Max(0, Cell(min.Z)); row <= Math.Min(rows - 1, Cell(max.Z)); row++)
        {
            for (var k = cellStarts[row * columns + firstColumn]; k < cellStarts[row * columns + endColumn]; k++)
            {
                var enemy = sorted[k];
                var (x, z) = (from.X - positions[enemy].X, from.Z - positions[enemy].Z);
                // This is the enemy's distance from the path's line times the path's length, so a
                // negative discriminant means that the line passes out of reach.
                var sideways = x * path.Z - z * path.X;
                var discriminant = reach * reach * lengthSquared - sideways * sideways;
                if (discriminant < 0)
                    continue;

                var (closing, root) = (-(x * path.X + z * path.Z), MathF.Sqrt(discriminant));
                // Times are fractions of the path: with a step of 5, an enemy 3 straight ahead and
                // a reach of 0.7, contact lasts from 0.46 to 0.74. It must overlap enter to exit
                // to count.
                var time = float.MaxNative(enter, (closing - root) / lengthSquared);
                if (time > float.MinNative(exit, (closing + root) / lengthSquared))
                    continue;

                if (pierces)
                    hits += Hurt(enemy);
                else if (time < firstTime)
                    (first, firstTime) = (enemy, time);
            }
        }

        // A piercing path has already hurt its enemies and leaves first at -1.
        return first < 0 ? hits : Hurt(first);
    }

    private int Hurt(int enemy)
    {
        healths[enemy]--;
        return 1;
    }

    /// <summary>
    /// Cells are 2 units wide: an offset of 3.9 falls in cell 1.
    /// </summary>
    private static int Cell(float offset) => float.ConvertToIntegerNative<int>(offset * CellsPerUnit);
}
