/// <summary>Loads scenes, behind a loading screen when asked to; the first one made serves the whole run.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The scenes that can be loaded; each comes one build index later than its value, after the start scene.</summary>
    public enum GameScene
    {
        GAME,
    }

    public static SceneLoader? INSTANCE;
    /// <summary>
    /// Initialise sets this once it has asked for the start scene, so the starters of later scenes,
    /// which call Initialise too, don't load that scene again.
    /// </summary>
    public static bool loadedOnce;

    public GameScene StartScene = GameScene.GAME;
    public GameState gameState = null!;
    public float waitingTimeAfterComplete = 0.6f;
    public float progressBarSmoothing = 0.7f;
    public SceneLoadingScreen? LoadingScreen;
    public bool useLoadingScreen;
    public bool useLoadingProgression;
    public bool DoNotOverrideCurrentLoadedScene;

    private float _progressVelocity;
    private float _smoothProgress;

    /// <summary>The loading screen, unless it is switched off; that can change in the middle of a load.</summary>
    private SceneLoadingScreen? ScreenInUse => useLoadingScreen ? LoadingScreen : null;

    public static void Load(GameScene scene) => INSTANCE!.LoadScene(scene);

    public void Initialise()
    {
        // With DoNotOverrideCurrentLoadedScene set, the open scene stays, and loadedOnce is left
        // as it was.
        if (loadedOnce || DoNotOverrideCurrentLoadedScene)
            return;
        Load(StartScene);
        loadedOnce = true;
    }

    /// <summary>
    /// Build index 0 belongs to the start scene, so GAME, whose value is 0, loads build index 1.
    /// </summary>
    public void LoadScene(GameScene scene) => LoadBuildIndex((int)scene + 1);

    public void LoadWarmupScene() => LoadBuildIndex(0);

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossLoads();
        // A scene that brings its own loader while the first is still alive loses the newcomer, so
        // INSTANCE and any load running on it carry on.
        if (INSTANCE.IsAlive())
            SceneObject.Destroy();
        else
            INSTANCE = this;
        LoadingScreen?.SceneObject.SetActive(false);
    }

    private void LoadBuildIndex(int buildIndex)
    {
        // The build must hold one scene for each enum value plus the start scene: with GAME alone,
        // that is 2. Any other count logs an error and loads nothing.
        var listed = Enum.GetValues<GameScene>().Length;
        if (Scenes.Count == listed + 1)
        {
            // The routine runs on this kept object, so the steps after the scene change still take
            // place.
            Run(Loading(buildIndex));
            return;
        }

        Log.Error("Error in the scenes count ! Please load all the scene in enum, "
            + $"loaded scenes count = {Scenes.Count - 1}, scenes in enum count = {listed}");
    }

    private IEnumerable<Pause> Loading(int buildIndex)
    {
        Log.Info("start load");
        LoadingScreen?.SetActiveLoadingBar(useLoadingProgression);
        if (!useLoadingScreen)
            LoadingScreen?.loadingScreenFader.SetOpacity(0);
        UpdateBar(0, smooth: false);

        if (ScreenInUse is { } screen)
        {
            screen.SceneObject.SetActive(true);
            yield return Pause.For(screen.FadeInScreen());
        }

        var load = Scenes.Load(buildIndex);
        // Holding activation back keeps the old scene up until the loading panel has faded in; the
        // loop below lets the new one in.
        load.AllowActivation = false;
        yield return Pause.For(ScreenInUse?.ShowLoading() ?? []);

        Log.Info("async load");
        var waited = 0f;
        // The wait counts only from the moment the scene is ready. With 0.6 seconds and frames of
        // 0.25, it takes three such frames (0.75), and longer if the load is still not done.
        while (!load.IsDone || waited < waitingTimeAfterComplete)
        {
            if (load.Progress >= SceneLoad.ReadyProgress)
            {
                load.AllowActivation = true;
                waited += Clock.DeltaTime;
            }

            // Progress is measured against ReadyProgress, not 1, so the bar's target is full as
            // soon as the scene is ready to activate.
            UpdateBar(Scalar.InverseLerp(0, SceneLoad.ReadyProgress, load.Progress), smooth: true);
            yield return Pause.NextFrame;
        }

        // Undoes the shift made in LoadScene: build index 1 gives GAME.
        gameState.CurrentScene = (GameScene)(buildIndex - 1);
        // The setting is read again here because GameStarter switches the loading screen off as
        // its scene starts. In that case both fades are skipped and the line after this block
        // hides the screen at once.
        if (ScreenInUse is { } stillInUse)
        {
            yield return Pause.For(stillInUse.HideLoading());
            yield return Pause.For(stillInUse.FadeOutScreen());
        }

        LoadingScreen?.SceneObject.SetActive(false);
    }

    private void UpdateBar(float progress, bool smooth)
    {
        if (!useLoadingProgression || LoadingScreen?.progressBar is not { } bar)
            return;
        // Smoothing starts from the last value shown and carries its velocity from frame to frame;
        // the unsmoothed call at the start of a load puts the bar straight back to 0.
        _smoothProgress = smooth
            ? Scalar.SmoothDamp(_smoothProgress, progress, ref _progressVelocity, progressBarSmoothing, Clock.DeltaTime)
            : progress;
        bar.FillAmount = _smoothProgress;
    }
}
