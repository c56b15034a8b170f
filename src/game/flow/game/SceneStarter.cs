/// <summary>Brings the player into a freshly loaded scene and then sets the scene up.</summary>
[ExecutionOrder(-100)] // Other components look for the player when they are created.
public abstract class SceneStarter : Component
{
    public SceneObject Player_template = null!;

    public SceneLoader sceneManager { get; private set; } = null!;

    public PlayerHandler? playerHandler { get; private set; }

    protected abstract void InitManagers();

    /// <summary>
    /// Runs after InitManagers and before the scene's AutoComponents are initialised.
    /// </summary>
    protected virtual void CustomLoad()
    {
    }

    protected virtual void SetPlayerAtSpawn()
    {
        // A scene without a "Respawn" object puts the player at the origin, unrotated.
        var spawn = Scenes.FindByTag("Respawn")?.Transform;
        playerHandler?.Transform.SetPose(spawn?.Position ?? Vector3.Zero, spawn?.Rotation ?? Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        sceneManager = Scenes.Find<SceneLoader>()!;
        // A player already present is reused, and the template is copied only when none is found.
        playerHandler = Scenes.Find<PlayerHandler>() ?? Player_template.Copy().Get<PlayerHandler>();
        if (playerHandler is not null)
            SetPlayerAtSpawn();
    }

    protected override void OnFirstFrame() => LoadGame();

    private void LoadGame()
    {
        // The order matters: the player is initialised before InitManagers, where GameStarter
        // begins the level, and the AutoComponents come last, once both are set up.
        sceneManager.Initialise();
        playerHandler?.Initialise();
        InitManagers();
        CustomLoad();
        foreach (var component in Scenes.FindAll<AutoComponent>())
            component.AutoInitialise();
    }
}
