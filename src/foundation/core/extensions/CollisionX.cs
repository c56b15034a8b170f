/*
 * Both public methods pick a vector from each contact point and leave the mean to Average.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Sums up the contact points of a collision.</summary>
public static class CollisionX
{
    /// <summary>
    /// Not normalised: (1, 0, 0) and (0, 1, 0) average to (0.5, 0.5, 0).
    /// </summary>
    public static Vector3 GetAverageNormal(this Collision collision) => Average(collision, point => point.Normal);

    public static Vector3 GetAverageCenter(this Collision collision) => Average(collision, point => point.Position);

    private static Vector3 Average(Collision collision, Func<ContactPoint, Vector3> measure)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in collision.Points)
            (sum, count) = (sum + measure(point), count + 1);
        // Without contact points this gives the zero vector instead of dividing by zero.
        return sum / Math.Max(count, 1);
    }
}
