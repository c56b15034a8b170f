/*
 * Drives the world map from the player's save. Showing the map turns on the camera and
 * environment, puts the game in its map state, then warps the navigation to the node of the last
 * level played and redraws around it. Moves between nodes run in the navigation, whose start and
 * end events switch the agent between running and idling while this component is enabled. The
 * first frame initialises the navigation and hides the map. Three keys step forward, step back and
 * toggle the map.
 */
namespace WorldMap;

/// <summary>Shows and hides the map of the worlds, and brings it in line with the player's progress.</summary>
public sealed class WorldMapManager : Component
{
    public const int levelPerWorld = 8;

    public WMCamera _camera = null!;
    public WMAgent _agent = null!;
    public WMNavigation _navigation = null!;
    public WMEnvironment _environment = null!;

    public WMCamera Camera => _camera;
    public WMAgent Agent => _agent;
    public WMNavigation Navigation => _navigation;
    public WMEnvironment Environment => _environment;
    public bool IsShown { get; private set; }

    /// <summary>
    /// Flattens a zero-based level and world into one node index: level 3 of world 2 gives 3 + 8 *
    /// 2 = 19. Only levels 0 to 7 keep the indices of two worlds apart.
    /// </summary>
    public static int GetIndexFromWorld(int level, int world) => level + levelPerWorld * world;

    public void ShowWorldMap()
    {
        SetShown(true);
        Scenes.Find<GameStartHandler>()?.SetState(GameStartHandler.GameStartState.WorldMap);
        RefreshWorldMap(Scenes.Find<GamePlayerHandler>()!.gameState.playerSave);
    }

    public void HideWorldMap() => SetShown(false);

    public void RefreshWorldMap(PlayerSave save)
    {
        // Not the cumulated level, which runs off the map once the worlds have looped.
        _navigation.Warp(GetIndexFromWorld(save.LastLevel, save.LastWorld));
        _navigation.RefreshMap(save);
        // Other kinds of navigation, or one without a nodes handler, leave the camera where it is.
        if (_navigation is TQMapNavigation { nodesHandler: { } handler })
            _camera.SetCamera(handler.worlds[save.LastWorld].cameraTarget);
        // Only the current world and its direct neighbours are shown: with LastWorld at 2, worlds
        // 1, 2 and 3.
        for (var world = 0; world < _environment.Worlds.Count; world++)
            _environment.ShowWorld(world, Math.Abs(world - save.LastWorld) < 2);
    }

    public void TransitionNext() => _navigation.Transition(_navigation.CurrentNodeIndex + 1, 0);

    public void ResetToPrevious() => _navigation.Warp(_navigation.CurrentNodeIndex - 1);

    protected override void OnEnable()
    {
        _navigation.OnTransitionStart += RunAgent;
        _navigation.OnTransitionEnd += RestAgent;
    }

    protected override void OnDisable()
    {
        _navigation.OnTransitionStart -= RunAgent;
        _navigation.OnTransitionEnd -= RestAgent;
    }

    protected override void OnFirstFrame()
    {
        _navigation.Initialise();
        HideWorldMap();
    }

    // Keys reach components only in developer mode, and never while a text input has the focus.
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.P))
            TransitionNext();
        if (Input.WasPressed(Key.O))
            ResetToPrevious();
        if (!Input.WasPressed(Key.A))
            return;
        if (IsShown)
            HideWorldMap();
        else
            ShowWorldMap();
    }

    private void SetShown(bool shown)
    {
        _camera.SetActive(shown);
        _environment.SetActive(shown);
        IsShown = shown;
        // Fog is global rather than part of the map, so hiding the map has to turn it back on.
        Atmosphere.FogEnabled = !shown;
    }

    private void RunAgent(int from, int to) => (_agent as TQMapAgent)?.Run();

    private void RestAgent(int from, int to) => (_agent as TQMapAgent)?.Idle();
}
