using Quillmar.NuboSDK;

/// <summary>The start scene's starter: it opens a session, asks for consent at the first launch and loads the game.</summary>
public sealed class OriginStarter : SceneStarter
{
    public const string firstAppLaunchKey = "firstAppLaunch";

    public GameState gameState = null!;
    public SplashScreen splashScreen = null!;

    protected override void InitManagers()
    {
        gameState.NewSessionLoad = true;
        gameState.SendAbTestBannerEvent = false;

        var isFirstLaunch = !Preferences.Has(firstAppLaunchKey);
        Preferences.SetInt(firstAppLaunchKey, 1);
        if (isFirstLaunch)
            QuillmarSDK.CrossPromo.ShowGdpr(LoadGameScene);
        else
            LoadGameScene();
    }

    private void LoadGameScene()
    {
        splashScreen.EnableSplashScreen(false);
        SceneLoader.Load(SceneLoader.GameScene.GAME);
    }
}
