/*
 * Rebuilds the list of worlds from the children of worldsParent, so their order there sets the
 * order of play. A child without a TQMapWorld is logged and takes no place in the list.
 */
namespace WorldMap;

/// <summary>The map's worlds, in the order they are played.</summary>
public sealed class TQMapNodesHandler : Component
{
    public int levelPerWorld;
    public Transform worldsParent = null!;
    public List<TQMapWorld> worlds = [];

    public void FetchWorlds()
    {
        worlds = [];
        foreach (var child in worldsParent.Children)
        {
            if (child.Get<TQMapWorld>() is { } world)
                worlds.Add(world);
            else
                Log.Error("no tqmapworld component on child");
        }
    }

    public void FetchInInspector() => FetchWorlds();
}
