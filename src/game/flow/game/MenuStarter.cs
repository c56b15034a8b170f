/// <summary>The starter of a scene that has no managers to set up.</summary>
public sealed class MenuStarter : SceneStarter
{
    protected override void InitManagers()
    {
    }
}
