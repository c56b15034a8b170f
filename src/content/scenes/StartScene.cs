/*
 * Assembles the root objects of the first scene: the starter, display settings, scene loader,
 * splash screen, sound, SDK objects and developer tools. Build shares one splash screen between
 * the starter and the list, and Loader pairs the scene loader with its loading screen.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Build index 0: the splash screen, and what lives for the whole run but the menus.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The starter refers to this screen and the list below adds its object, so both must use
        // one instance. The player template, by contrast, is reached through the starter and is
        // not listed.
        var splash = TitleScreens.Splash();
        var starter = new OriginStarter
        {
            gameState = GameAssets.State,
            splashScreen = splash,
            Player_template = new SceneObject("Player").With(new PlayerHandler()),
        };

        return
        [
            new SceneObject("Starter").With(starter),
            new SceneObject("Display").With(new PlatformSettings(), new SetTargetFrameRate()),
            Loader(),
            splash.SceneObject,
            new SceneObject("Sound").With(new SoundManager(), new AudioSourcePooler()),
            SdkObjects.ForTheRun(),
            ConsoleScreen.Build(),
            InspectorScreen.Build(),
        ];
    }

    private static SceneObject Loader()
    {
        // The same screen is attached to the loader's object and set as its LoadingScreen.
        var screen = TitleScreens.Loading();
        return new SceneObject("Scene loader").With(screen.SceneObject).With(new SceneLoader
        {
            gameState = GameAssets.State,
            LoadingScreen = screen,
            useLoadingScreen = true,
            useLoadingProgression = true,
            progressBarSmoothing = 0.16f,
            DoNotOverrideCurrentLoadedScene = true,
        });
    }
}
