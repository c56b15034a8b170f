/*
 * Covers the start and end notifications of level cinematics and the way a world's colours reach
 * enemies, blasts and props. The tests on single components build them in a bare TestEngine, while
 * those that need a level's wiring play a real TestGame. Colour checks read the materials
 * themselves, so they see what was really painted.
 */
namespace Parapet.Game.Tests;

public sealed class CinematicAndColourTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cinematic_played_or_skipped_starts_at_once_and_ends_a_frame_later(bool skip)
    {
        using var engine = new TestEngine(new GameDefinition { Code = typeof(TestEngine).Assembly });
        var cinematic = SceneObject.Create("Stage").Add<IntroLevelCinematic>();
        var heard = new List<string>();
        cinematic.OnStart = () => heard.Add("start");
        cinematic.OnEnd = () => heard.Add("end");

        var routine = cinematic.Run(skip ? cinematic.SkipCinematic() : cinematic.PlayCinematic());
        // Run carries the routine to its first pause at once, so the start is heard before any
        // engine step.
        Assert.Equal(["start"], heard);
        engine.Step();

        Assert.Equal(["start", "end"], heard);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void The_end_cinematic_is_skipped_with_both_of_its_notifications_and_the_victory_still_comes()
    {
        using var game = TestGame.InFight();
        var cinematic = game.Level.CurrentLD.endCinematic!;
        var heard = new List<string>();
        // Handlers are added with += here, so those the level itself attached stay in place and
        // can still bring on the victory.
        cinematic.OnStart += () => heard.Add("start");
        cinematic.OnEnd += () => heard.Add("end");
        game.Level.skipEnd = true;

        game.Win();

        // Skipping raises both notifications, once each and in order, so code that waits for the
        // end is not left hanging.
        Assert.Equal(["start", "end"], heard);
        Assert.Same(game.Level, cinematic.level);
    }

    [Fact]
    public void A_level_paints_its_enemies_and_their_blasts_in_the_colour_of_its_world()
    {
        using var game = TestGame.Launched(new GameSetup { World = 2 });
        var colour = game.Level.CurrentWorld.mainEnemyColor;
        // The chosen world's colour must differ from the first world's. Otherwise the checks below
        // would also pass if the first world's colour were always used.
        Assert.NotEqual(Content.Worlds.List.GetAsset<WorldData>(0, loadNextIfNull: false, debug: true)!.mainEnemyColor, colour);

        var painted = game.Level.Get<LevelColorController>()!.coloredMaterials;
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(painted);
        Assert.All(painted, tinted => Assert.Equal(colour, tinted.mat.GetColor(tinted.propertyName)));
        Assert.Equal(colour, SceneEventHandler.Instance.crowdExplosionColor);
    }

    [Fact]
    public void A_map_prop_recolours_only_its_own_material_and_without_a_renderer_ignores_the_change()
    {
        using var engine = new TestEngine(new GameDefinition { Code = typeof(TestEngine).Assembly });
        // This one material goes to the prop and later to the bare object, so any change to it
        // would show in the last checks.
        var shared = Material.Lit(Color.White);
        var prop = SceneObject.Create("Prop").With(new Renderer { Material = shared }).Add<WorldColoredProps>();
        var bare = SceneObject.Create("Bare").Add<WorldColoredProps>();

        prop.SetColor(Color.Red, Color.Blue);
        bare.SetColor(Color.Red, Color.Blue);
        bare.SetMaterial(shared);

        Assert.Equal((Color.Red, Color.Blue), (prop.rnd!.Material.Color, prop.rnd.Material.Emission));
        // The shared material stays white, which means the prop coloured a material of its own.
        Assert.Equal(Color.White, shared.Color);
        Assert.Null(bare.rnd);
    }
}
