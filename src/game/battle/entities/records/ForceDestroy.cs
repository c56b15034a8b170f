/// <summary>Has the entity removed at the start of the next frame, without counting as a kill.</summary>
public struct ForceDestroy
{
    public bool mustDestroy;
}
