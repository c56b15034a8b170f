/*
 * Answers which crowd bodies a sweep or a shaped body touches, without testing the whole crowd.
 * Rebuild runs first in a step: LayOut fixes the bounds and cell size, CountCells counts the
 * members of each cell, and SortMembers places them so that a cell's members are contiguous.
 * Collect and Overlap then read those arrays through Run, seeing the crowd as it stood at that
 * rebuild. A member is filed only under the cell of its foot, so both widen their search by the
 * widest radius.
 */
namespace Parapet.Runtime.Entities;

/// <summary>Every crowd body, sorted afresh each step into a uniform grid over x and z.</summary>
internal sealed class CrowdGrid(EntityStore store)
{
    private const float SmallestCell = 1.5f;
    private const int FirstCapacity = 4096;
    private const int SpareCells = 4096;

    private Member[] members = new Member[FirstCapacity];
    private int[] cellOfMember = new int[FirstCapacity];

    // The members of a cell lie from its entry up to the next cell's, so a stretch of a row is one run of members.
    private int[] cellStarts = new int[FirstCapacity + SpareCells + 1];
    private int count, columns, rows;
    private float cellSize, cellsPerUnit, widest, tallest;
    private Vector3 low, high;

    /// <summary>Allows whatever some member allows.</summary>
    public CollisionFilter Filter { get; private set; }

    public void Rebuild(Query crowd)
    {
        count = crowd.Count;
        // An empty crowd keeps this default filter, which allows nothing, so Collect and Overlap
        // return before they read arrays left from an earlier step.
        Filter = default;
        if (count == 0)
            return;

        LayOut(crowd);
        CountCells(crowd);
        SortMembers(crowd);
    }

    /// <summary>Lists the members a sweep touches, or only enough of them to include the first that still exists.</summary>
    public void Collect(in Sweep sweep, List<PathTouch> touches, bool firstOnly = false)
    {
        var margin = sweep.Radius + widest;
        // Members stand upwards from their foot, so the bounds of the feet are raised by the
        // tallest height but lowered only by the sweep's radius.
        var (below, above) = (new Vector3(margin, sweep.Radius, margin), new Vector3(margin, sweep.Radius + tallest, margin));
        if (!Filter.Allows(sweep.Filter) || !sweep.Crosses(low - below, high + above, out var enter, out var exit))
            return;

        // Rows are visited in the direction of travel, so once a hit has shortened exit, Clip can
        // reject the rows that lie beyond it.
        var step = sweep.Delta.Z < 0 ? -1 : 1;
        var endRow = RowAt(sweep.At(exit).Z + margin * step) + step;
        for (var row = RowAt(sweep.At(enter).Z - margin * step); row != endRow; row += step)
        {
            var (from, to, edge) = (enter, exit, low.Z + row * cellSize);
            if (!Sweep.Clip(sweep.Origin.Z, sweep.Delta.Z, edge - margin, edge + cellSize + margin, ref from, ref to))
                continue;

            // The path may run either way along x, so its two ends are put in order before the
            // margin widens them.
            var (xFrom, xTo) = (sweep.Origin.X + sweep.Delta.X * from, sweep.Origin.X + sweep.Delta.X * to);
            var run = Run(row, float.MinNative(xFrom, xTo) - margin, float.MaxNative(xFrom, xTo) + margin);
            foreach (ref readonly var member in run)
            {
                if (sweep.TouchesCylinder(member.Foot, member.Radius, member.Height, out var time)
                    && member.Filter.Allows(sweep.Filter))
                {
                    // Touches are added in cell order, not by time, so a caller that wants the
                    // first must compare times, as Raycast does.
                    touches.Add(new PathTouch(member.Entity, time));
                    // A member destroyed since the rebuild must not shorten the sweep, or it would
                    // hide a living one behind it.
                    if (firstOnly && store.Exists(member.Entity))
                        exit = MathF.Min(exit, time);
                }
            }
        }
    }

    /// <summary>Reports every member that overlaps a shaped body.</summary>
    public void Overlap(in PlacedBody body, ReadOnlySpan<BodyPart> parts, List<TriggerPair> pairs)
    {
        if (!Filter.Allows(body.Filter))
            return;

        for (var row = RowAt(body.Low.Z - widest); row <= RowAt(body.High.Z + widest); row++)
        {
            foreach (ref readonly var member in Run(row, body.Low.X - widest, body.High.X + widest))
            {
                // The figure is tested as a sphere swept upwards: with radius 0.5 and height 2 its
                // centre starts 0.5 above the foot and rises 1, so the top is at 2.
                var upright = Vector3.UnitY * MathF.Max(0, member.Height - 2 * member.Radius);
                var figure = new Sweep(member.Foot + Vector3.UnitY * member.Radius, upright, member.Radius, member.Filter);
                foreach (ref readonly var part in parts)
                {
                    if (part.Filter.Allows(member.Filter) && figure.Touches(part.Shape, out _))
                    {
                        pairs.Add(new TriggerPair(body.Entity, member.Entity));
                        // One touching part is enough; going on could report the same pair again.
                        break;
                    }
                }
            }
        }
    }

    private void LayOut(Query crowd)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var chunk in crowd)
        {
            foreach (var position in chunk.Read<Position>())
                (min, max) = (Vector3.MinNative(position.Value, min), Vector3.MaxNative(position.Value, max));
        }

        // A few stragglers far apart get larger cells, rather than a great many empty ones.
        (low, high) = (min, max);
        // The extent is capped at a million units along each axis; CellAt puts members beyond it
        // in the last row or column.
        var size = Vector3.Clamp(max - min, Vector3.Zero, new Vector3(1e6f));
        cellSize = SmallestCell;
        // For 100 members over 300 by 300 units the limit is 4196 cells: size 1.5 needs 201 * 201,
        // size 3 needs 101 * 101, and size 6 fits with 51 * 51.
        while ((size.X / cellSize + 1) * (size.Z / cellSize + 1) > count + SpareCells)
            cellSize *= 2;
        cellsPerUnit = 1 / cellSize;
        (columns, rows) = ((int)(size.X * cellsPerUnit) + 1, (int)(size.Z * cellsPerUnit) + 1);

        // The three arrays grow together, so room for the members implies room for the cells.
        // Nothing is copied, because the next two passes fill them again.
        if (members.Length < count)
        {
            members = new Member[count * 2];
            cellOfMember = new int[count * 2];
            cellStarts = new int[count * 2 + SpareCells + 1];
        }
    }

    /// <summary>Leaves each cell's entry at the end of its members; sorting counts it back down to their start.</summary>
    private void CountCells(Query crowd)
    {
        // The extra entry past the last cell lets Run read an end for that cell too.
        var ends = cellStarts.AsSpan(0, columns * rows + 1);
        ends.Clear();
        var cells = cellOfMember.AsSpan();
        foreach (var chunk in crowd)
        {
            var positions = chunk.Read<Position>();
            for (var i = 0; i < positions.Length; i++)
                ends[cells[i] = RowAt(positions[i].Value.Z) * columns + ColumnAt(positions[i].Value.X)]++;
            cells = cells[chunk.Count..];
        }

        // Counts of 2, 0, 3 and the extra 0 become the ends 2, 2, 5, 5, which SortMembers counts
        // down to the starts 0, 2, 2, 5.
        var total = 0;
        foreach (ref var end in ends)
            end = total += end;
    }

    private void SortMembers(Query crowd)
    {
        var (maxRadius, maxHeight, category, meets) = (0f, 0f, 0, 0);
        var (sorted, starts) = (members, cellStarts);
        var cells = cellOfMember.AsSpan();
        foreach (var chunk in crowd)
        {
            var positions = chunk.Read<Position>();
            var bodies = chunk.Read<CrowdBody>();
            var scales = chunk.Read<Scale>();
            var entities = chunk.Entities;
            for (var i = 0; i < positions.Length; i++)
            {
                var scale = scales.IsEmpty ? 1 : scales[i].Value;
                // Cells were stored in visiting order, so this pass must walk the query in the
                // same order as CountCells. Decrementing before use fills a cell from its last
                // slot to its first.
                ref var member = ref sorted[--starts[cells[i]]];
                member.Foot = positions[i].Value;
                member.Entity = entities[i];
                member.Filter = bodies[i].Filter;
                maxRadius = float.MaxNative(maxRadius, member.Radius = bodies[i].Radius * scale);
                maxHeight = float.MaxNative(maxHeight, member.Height = bodies[i].Height * scale);
                category |= bodies[i].Filter.Category;
                meets |= bodies[i].Filter.Meets;
            }

            cells = cells[chunk.Count..];
        }

        (widest, tallest, Filter) = (maxRadius, maxHeight, new CollisionFilter(category, meets));
    }

    /// <summary>
    /// Neighbouring columns of a row are adjacent in the array: with 10 columns, columns 3 to 5 of
    /// row 2 lie between entries 23 and 26.
    /// </summary>
    private ReadOnlySpan<Member> Run(int row, float fromX, float toX)
    {
        var start = cellStarts[row * columns + ColumnAt(fromX)];
        return members.AsSpan(start, cellStarts[row * columns + ColumnAt(toX) + 1] - start);
    }

    private int ColumnAt(float x) => CellAt(x - low.X, columns);

    private int RowAt(float z) => CellAt(z - low.Z, rows);

    /// <summary>
    /// Clamping sends positions outside the grid to an edge cell, which keeps indices valid; the
    /// exact tests in Collect and Overlap reject members that are picked up needlessly.
    /// </summary>
    private int CellAt(float offset, int cells) =>
        Math.Max(0, Math.Min(cells - 1, float.ConvertToIntegerNative<int>(offset * cellsPerUnit)));

    private struct Member
    {
        public Vector3 Foot;
        public float Radius, Height;
        public CollisionFilter Filter;
        public Entity Entity;
    }
}
