/// <summary>Links an entity to the transform it follows.</summary>
public sealed class SceneSyncRef
{
    public Transform target = null!;
}
