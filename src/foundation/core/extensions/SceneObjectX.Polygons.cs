namespace QuillmarTools.Core.Extensions;

public static partial class SceneObjectX
{
    /// <summary>Adds a polygon collider and moves its outline inwards, as <see cref="Inset"/> does.</summary>
    public static PolygonCollider2D AddPolygonCollider2D(this SceneObject sceneObject, float offset, float simplify)
    {
        var collider = sceneObject.Add<PolygonCollider2D>();
        collider.Inset(offset, simplify);
        return collider;
    }

    /// <summary>Drops corners that stand out less than <paramref name="simplify"/>, then moves every edge inwards.</summary>
    /// <remarks>Both lengths are in world units. A corner that would end up outside the old outline is dropped too.</remarks>
    public static void Inset(this PolygonCollider2D collider, float offset, float simplify)
    {
        var transform = collider.Transform;
        var outline = collider.Points.Select(point => transform.ToWorldPoint(point.GetXYK()).GetXY()).ToList();
        Simplify(outline, simplify);

        var winding = MathF.Sign(outline.Select((corner, i) => Vector2X.Cross(corner, Corner(outline, i + 1))).Sum());
        var moved = outline.Select((corner, i) => corner + Mitre(outline, i) * winding * offset);
        var inside = moved.Where(collider.Contains).Select(corner => corner.GetXYK(transform.Position.Z));
        collider.Points = [.. inside.Select(corner => transform.ToLocalPoint(corner).GetXY())];
    }

    private static void Simplify(List<Vector2> outline, float tolerance)
    {
        while (outline.Count > 3)
        {
            var flattest = Enumerable.Range(0, outline.Count).MinBy(i => Prominence(outline, i));
            if (Prominence(outline, flattest) > tolerance)
                return;
            outline.RemoveAt(flattest);
        }
    }

    private static float Prominence(List<Vector2> outline, int i)
    {
        var before = Corner(outline, i - 1);
        return (outline[i] - before).RemoveDotVector(Corner(outline, i + 1) - before).Length();
    }

    /// <summary>How a corner moves when both of its edges move one unit to their left.</summary>
    private static Vector2 Mitre(List<Vector2> outline, int i)
    {
        var arriving = (outline[i] - Corner(outline, i - 1)).Normalized;
        var leaving = (Corner(outline, i + 1) - outline[i]).Normalized;
        var along = (arriving + leaving) / (1 + Vector2.Dot(arriving, leaving));
        return new Vector2(-along.Y, along.X);
    }

    private static Vector2 Corner(List<Vector2> outline, int i) => outline[(i + outline.Count) % outline.Count];
}
