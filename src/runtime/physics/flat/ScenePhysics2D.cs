/*
 * Keeps the enabled colliders and tests them in pairs at each step. Overlapping pairs go to a
 * tracker, whose callbacks pass the beginning and end of an overlap to listeners through the
 * collider's scene object.
 */
namespace Parapet.Runtime;

/// <summary>Physics in the x-y plane: bodies fly under gravity, and colliders report overlaps but stop nothing.</summary>
public static class ScenePhysics2D
{
    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal static List<Collider2D> Colliders => field ??= [];

    private static PairTracker<Collider2D> Overlaps => field ??= new PairTracker<Collider2D>(
        static (own, other) => Tell(own, other, static (to, news) => to.OnOverlapBegin(news)),
        null,
        static (own, other) => Tell(own, other, static (to, news) => to.OnOverlapEnd(news)));

    internal static void Step()
    {
        var colliders = Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            // Starting after i takes each pair once and no collider with itself.
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var (first, second) = (colliders[i], colliders[j]);
                // Two colliders without a body compare equal as null, so they are skipped like two
                // of one body.
                if ((first.IsTrigger || second.IsTrigger) && first.Body != second.Body && first.Overlaps(second))
                    Overlaps.Add(first, second);
            }
        }

        Overlaps.Report();
    }

    private static void Tell(Collider2D own, Collider2D other, Action<ITriggerListener2D, Collider2D> call) =>
        Listeners.Tell(own.SceneObject, other, call);
}
