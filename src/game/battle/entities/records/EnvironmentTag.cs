/// <summary>Marks scenery that stops projectiles.</summary>
public struct EnvironmentTag
{
    public EnvironmentObstacle type;
}
