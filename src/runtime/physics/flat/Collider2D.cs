/*
 * Tests a point or another outline against the corners a subclass supplies. While enabled, a
 * collider sits in the list that ScenePhysics2D.Step pairs up for Overlaps. Edges are carried into
 * the world at each call, so the tests follow the current transform.
 */
namespace Parapet.Runtime;

/// <summary>An area of the x-y plane, bounded by a closed outline that need not be convex.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }

    public RigidBody2D? Body => GetInParents<RigidBody2D>();

    /// <summary>The corners in order, in the object's own space.</summary>
    private protected abstract ReadOnlySpan<Vector2> Corners { get; }

    /// <summary>Whether a point of the world lies inside.</summary>
    public bool Contains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = Edge(i);
            // Each edge crossed to the point's right flips the answer; level edges fail the first
            // test, so the division never meets zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    internal bool Overlaps(Collider2D other)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            for (var j = 0; j < other.Corners.Length; j++)
            {
                if (Straddles(Edge(i), other.Edge(j)) && Straddles(other.Edge(j), Edge(i)))
                    return true;
                // Outlines nested one within the other cross nowhere, so corners are tested too.
                if (Contains(other.Edge(j).From) || other.Contains(Edge(i).From))
                    return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => ScenePhysics2D.Colliders.Add(this);

    protected override void OnDisable() => ScenePhysics2D.Colliders.Remove(this);

    private static bool Straddles((Vector2 From, Vector2 To) edge, (Vector2 From, Vector2 To) line)
    {
        var along = line.To - line.From;
        // Opposite signs put the ends on either side; an end on the line gives zero and does not
        // count.
        return Vector2.Cross(along, edge.From - line.From) * Vector2.Cross(along, edge.To - line.From) < 0;
    }

    /// <summary>
    /// The remainder closes the outline: of 4 corners, edge 3 runs from corner 3 to corner 0.
    /// </summary>
    private (Vector2 From, Vector2 To) Edge(int index) =>
        (InWorld(Corners[index]), InWorld(Corners[(index + 1) % Corners.Length]));

    private Vector2 InWorld(Vector2 corner) => Transform.ToWorldPoint(new Vector3(corner, 0)).AsVector2();
}
