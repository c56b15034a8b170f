/// <summary>The unit direction that the entity is turned to look along every frame.</summary>
public struct OrientToward
{
    public Vector3 direction;
}
