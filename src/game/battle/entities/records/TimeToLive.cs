/// <summary>The seconds of game time left before the entity is removed.</summary>
public struct TimeToLive
{
    public float Value;
}
