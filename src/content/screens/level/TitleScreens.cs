namespace Parapet.Content;

/// <summary>The splash screen and the loading screen, which share one picture so that the launch reads as one screen.</summary>
public static class TitleScreens
{
    private const float WallHeight = 380;

    private static readonly Color Stone = Color.Hex(0xB9C0D8);

    public static SplashScreen Splash()
    {
        var canvas = Canvas.Overlay("Splash screen", SortingOrders.Splash);
        AddPicture(canvas);
        return canvas.SceneObject.Add<SplashScreen>();
    }

    public static SceneLoadingScreen Loading()
    {
        var canvas = Canvas.Overlay("Loading screen", SortingOrders.Loading);
        AddPicture(canvas);
        // The fade only shades the foot of the wall: covering the picture would make the launch flicker.
        var dusk = canvas.AddBox("Dusk", Theme.Navy).Band(Anchor.Bottom, 300, -24, -20);
        (dusk.BottomColor, dusk.BorderWidth, dusk.BorderColor) = (Theme.Ink, Theme.Outline, Theme.Ink);

        var panel = canvas.AddChild("Panel", new AlphaGroup()).Sized(760, 200).At(Anchor.Bottom, 0, 144);
        panel.AddText("LOADING", 64).Band(Anchor.Top, 100, -6);
        // Each launch shows a weapon drawn from the whole arsenal, as a glimpse of what lies ahead.
        panel.AddSprite(Sprites.Cannon, 116).At(Anchor.Top, -200, -50).SceneObject.Add(new RandomImage
        {
            rndSprites = [Sprites.Cannon, Sprites.Gatling, Sprites.Nuke, Sprites.Flamethrower, Sprites.AirStrike, Sprites.Laser],
        });
        var trough = panel.AddBar(out var bar, Theme.Gold, 720, 60).At(0, -42);

        return canvas.SceneObject.Add(new SceneLoadingScreen
        {
            transitionFader = dusk.SceneObject.Add(new ImageFader { _renderer = dusk }),
            loadingScreenFader = panel.SceneObject.Add(new CanvasFader { _renderer = panel }),
            loadingProgression = trough.SceneObject,
            progressBar = bar,
        });
    }

    private static void AddPicture(UiRect canvas)
    {
        var sky = canvas.AddBox("Sky", Color.Hex(0x1F7FE8));
        (sky.BottomColor, sky.BlocksPointer) = (Color.Hex(0xD8F3FF), true);
        canvas.AddRays(Color.White.WithAlpha(0.4f), 2000).At(0, 500);
        AddCloud(canvas, -380, 770, 1);
        AddCloud(canvas, 410, 590, 0.8f);
        canvas.AddSprite(Sprites.Valley, Screen.Width).Sized(Screen.Width, 720).Dock(Anchor.Bottom, 0, WallHeight - 10);
        AddWall(canvas);

        // Nothing here pops in, or it would do so again when the loading screen takes over from the splash.
        canvas.AddGlow(Color.White.WithAlpha(0.7f), 900).At(0, 600);
        canvas.AddSprite(Sprites.Crest, 460).At(0, 630);
        var name = canvas.AddTitle("PARAPET", 230).At(0, 280);
        (name.Bold, name.LetterSpacing) = (true, 0.04f);
        canvas.AddText("HOLD THE WALL!", 76).Sized(900, 100).At(0, 100);
    }

    private static void AddCloud(UiRect canvas, float x, float y, float scale)
    {
        var cloud = canvas.AddRect("Cloud").At(x, y).Bobbing(18, 3 + scale);
        cloud.LocalScale = new Vector3(scale);
        cloud.AddBox("Base", Theme.Paper, Image.Round).Sized(330, 90);
        cloud.AddBox("Puff", Theme.Paper, Image.Round).Sized(150, 150).At(-36, 44);
        cloud.AddBox("Puff", Theme.Paper, Image.Round).Sized(110, 110).At(62, 30);
    }

    private static void AddWall(UiRect canvas)
    {
        for (var i = -2; i <= 2; i++)
            canvas.AddPlate("Merlon", Stone, 16).Sized(110, 170).At(Anchor.Bottom, i * 270, WallHeight);
        var wall = canvas.AddPlate("Wall", Stone, 0).Band(Anchor.Bottom, WallHeight + 20, -20, -20);
        wall.BottomColor = Theme.Slate;
        for (var row = 0; row < 4; row++)
        {
            for (var column = -3; column <= 2; column++)
            {
                wall.AddBox("Stone", Color.White.WithAlpha(0.2f), 14).Sized(202, 80)
                    .At(Anchor.Top, (column + row % 2 / 2f) * 216, -64 - row * 94);
            }
        }
    }
}
