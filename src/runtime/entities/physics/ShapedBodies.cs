/*
 * Keeps the world-space parts and bounds of shaped bodies for one step, and finds the pairs that
 * overlap through a trigger. Rebuild must run before the rest: it appends the parts of all bodies
 * to one list, and each PlacedBody remembers its slice of it. All and PartsOf are views straight
 * into the lists, so a span must not be held across a Rebuild. Rays between steps read what the
 * latest Rebuild left.
 */
using System.Runtime.InteropServices;

namespace Parapet.Runtime.Entities;

/// <summary>Every shaped body, placed in the world afresh each step; there are few enough to keep in a list.</summary>
internal sealed class ShapedBodies
{
    private readonly List<PlacedBody> bodies = [];
    private readonly List<BodyPart> parts = [];
    private readonly List<PlacedBody> meetingOthers = [];
    private CollisionFilter filter;

    public ReadOnlySpan<PlacedBody> All => CollectionsMarshal.AsSpan(bodies);

    public ReadOnlySpan<BodyPart> PartsOf(in PlacedBody body) =>
        CollectionsMarshal.AsSpan(parts).Slice(body.FirstPart, body.PartCount);

    public void Rebuild(Query shaped)
    {
        bodies.Clear();
        parts.Clear();
        filter = default;
        foreach (var chunk in shaped)
        {
            var shapes = chunk.Read<ShapedBody>();
            var positions = chunk.Read<Position>();
            var rotations = chunk.Read<Rotation>();
            var scales = chunk.Read<Scale>();
            for (var i = 0; i < chunk.Count; i++)
                Place(chunk.Entities[i], shapes[i], positions[i].Value, rotations[i].Value, scales.IsEmpty ? 1 : scales[i].Value);
        }
    }

    /// <summary>Reports each pair of shaped bodies that overlap through a trigger.</summary>
    public void Overlap(List<TriggerPair> pairs)
    {
        // Scenery meets only shots, which leaves a handful of bodies to pair up.
        meetingOthers.Clear();
        foreach (ref readonly var body in All)
        {
            // The filter joins those of all bodies, so passing only means that a partner may
            // exist; Trigger still checks the filters part by part.
            if (!body.Filter.Allows(filter))
                continue;

            foreach (var other in meetingOthers)
            {
                if (body.Overlaps(other.Low, other.High) && Trigger(PartsOf(body), PartsOf(other)))
                    pairs.Add(new TriggerPair(other.Entity, body.Entity));
            }

            // Adding the body after the loop pairs it only with earlier ones, so it never meets
            // itself and no pair comes up twice.
            meetingOthers.Add(body);
        }
    }

    private static bool Trigger(ReadOnlySpan<BodyPart> first, ReadOnlySpan<BodyPart> second)
    {
        foreach (ref readonly var a in first)
        {
            foreach (ref readonly var b in second)
            {
                // Two solid parts are not reported, even when they overlap.
                if ((a.IsTrigger || b.IsTrigger) && a.Filter.Allows(b.Filter) && Overlap(a.Shape, b.Shape))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Two boxes are compared by their bounds, which is exact while neither is turned.</summary>
    private static bool Overlap(in BodyShape a, in BodyShape b)
    {
        if (a.IsBox && b.IsBox)
            return Vector3.LessThanOrEqualAll(Vector3.Abs(a.Center - b.Center), a.Reach + b.Reach);
        // A capsule or sphere is turned into a sweep and tested against the other shape. The
        // default filter does no harm, as Trigger has already compared the parts' filters.
        return a.IsBox ? Sweep.Covering(b, default).Touches(a, out _) : Sweep.Covering(a, default).Touches(b, out _);
    }

    private void Place(Entity entity, ShapedBody body, Vector3 position, Quaternion rotation, float scale)
    {
        // The inverted bounds let the first part set both ends. A body without parts keeps them,
        // along with a filter that allows nothing.
        var (low, high, bodyFilter) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), default(CollisionFilter));
        foreach (var part in body.Parts)
        {
            var shape = part.Shape.Placed(position, rotation, new Vector3(scale));
            var reach = shape.Reach;
            (low, high) = (Vector3.Min(low, shape.Center - reach), Vector3.Max(high, shape.Center + reach));
            bodyFilter |= part.Filter;
            // The placed shape goes into a copy, so the entity's own parts stay relative to it and
            // can be placed again next step.
            parts.Add(part with { Shape = shape });
        }

        filter |= bodyFilter;
        // The parts were just appended, so the slice starts at the count less their number: 2
        // parts added to 5 give 7 - 2 = 5.
        bodies.Add(new PlacedBody(entity, low, high, bodyFilter, parts.Count - body.Parts.Length, body.Parts.Length));
    }
}
