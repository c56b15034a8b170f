/// <summary>A built trajectory: its points in the thrower's space, and where in the world and on what it ends.</summary>
public readonly record struct TrajectoryInfo(Vector3[] Points, Vector3 FinalPosition, Vector3 FinalNormal, Collider? LastCollider)
{
    public int Count => Points.Length;
}
