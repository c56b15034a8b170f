namespace Parapet.Runtime.Entities;

/// <summary>A shaped body as it stands in this step: its bounds, all it can meet, and where its parts are kept.</summary>
internal readonly record struct PlacedBody(
    Entity Entity, Vector3 Low, Vector3 High, CollisionFilter Filter, int FirstPart, int PartCount)
{
    public bool Overlaps(Vector3 low, Vector3 high) =>
        Vector3.LessThanOrEqualAll(Low, high) && Vector3.LessThanOrEqualAll(low, High);
}
