/// <summary>The kinds of scenery that a projectile can hit.</summary>
public enum EnvironmentObstacle
{
    Ground,
    Mountains,
}
