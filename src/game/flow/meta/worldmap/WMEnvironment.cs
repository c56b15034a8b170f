/*
 * Shows or hides the scenery as a whole, or one world's parts, which sit at the same index in
 * three lists. An index that a list does not have is skipped.
 */
namespace WorldMap;

/// <summary>The map's scenery, which is shown world by world.</summary>
public sealed class WMEnvironment : Component
{
    public List<SceneObject> worlds = [];
    public List<SceneObject> pathLines = [];
    public List<SceneObject> worldsNodes = [];

    public List<SceneObject> Worlds => worlds;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void ShowWorld(int i, bool visible)
    {
        worlds.ElementAtOrDefault(i)?.SetActive(visible);
        pathLines.ElementAtOrDefault(i)?.SetActive(visible);
        // Switches just the renderers, so the node objects themselves stay as active as they were.
        foreach (var renderer in worldsNodes.ElementAtOrDefault(i)?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
            renderer.Enabled = visible;
    }
}
