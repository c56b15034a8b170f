/// <summary>The piece of scenery that a projectile has hit.</summary>
public struct HitObstacleData
{
    public EnvironmentTag environmentHit;
    public Vector3 obstaclePosition;
    public Quaternion obstacleRotation;
}
