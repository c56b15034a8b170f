/*
 * Drives the developer console and the inspector the way a tester would and checks what they do to
 * the running game and its save. Send types a line into the console; Run finds a command in the
 * inspector, scrolls to it and executes it. Commands that replace the level go through
 * RunAndReload, which waits for the old level to be destroyed and for the new one to stand. The
 * assertions then read the saved player or world, or try to play on.
 */
using Menus;
using Parapet.Content;
using Parapet.Runtime.Entities;
using Parapet.Services;
using QuillmarTools.Menus;
using QuillmarTools.Skarn;

namespace Parapet.DevTools.Tests;

public sealed class DebugCommandTests
{
    /// <summary>
    /// Typed levels count from 1 and saved ones from 0, so 3 becomes 2 and 99 ends at 7, the last
    /// of the world. The smallest int must end at 0; taking 1 from it before clamping could wrap
    /// round to the largest int and land on 7.
    /// </summary>
    [Theory]
    [InlineData("LEVEL 3", 2)]
    [InlineData("level 99", 7)]
    [InlineData("level -2147483648", 0)]
    public void The_console_jumps_to_the_nearest_level_and_leaves_no_enemy_behind(string line, int levelIndex)
    {
        using var game = TestGame.InFight();
        // Enemies must be on the field before the jump, or finding none afterwards would prove
        // nothing.
        game.WaitUntil(() => EntityWorld.Default.Query<EnemyTag>().Count > 0);
        var before = game.Level;

        Send(game, line);
        // The jump doesn't replace the level at once; waiting for the new level alone could be
        // satisfied by the old one.
        game.WaitUntil(() => before.IsDestroyed);
        game.WaitForLevel();

        Assert.Equal((0, levelIndex), (game.SavedPlayer.LastWorld, game.SavedPlayer.LastLevel));
        Assert.Equal(0, EntityWorld.Default.Query<EnemyTag>().Count);
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("level 2 4")]
    public void Neither_clear_nor_a_bad_number_touches_the_progress(string line)
    {
        using var game = TestGame.Launched(new GameSetup { Money = 77 });
        var before = game.Level;

        Send(game, line);
        // Leaves time for a reload that would come late.
        game.Wait(2);

        if (line != "clear")
            game.ExpectError(nameof(FormatException));
        // The level must be the very same object, which rules out a reload as well as a change of
        // number.
        Assert.Equal((before, 77), (game.Level, game.SavedPlayer.money));
    }

    [Fact]
    public void Clearing_the_save_starts_a_new_player_on_an_empty_field()
    {
        using var game = TestGame.InFight(new GameSetup { Level = 3, Money = 77 });
        game.WaitUntil(() => EntityWorld.Default.Query<EnemyTag>().Count > 0);
        var before = game.Level;

        Scenes.Find<QuillmarTools.Consoles.ConsoleCmd>()!.ClearSave();
        game.WaitUntil(() => before.IsDestroyed);
        game.WaitForLevel();

        // The game began at level 3 with 77 in money, so both zeros come from the clearing.
        Assert.Equal((0, 0), (game.SavedPlayer.LastLevel, game.SavedPlayer.money));
        Assert.Equal(0, EntityWorld.Default.Query<EnemyTag>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jump_from_the_end_of_a_level_leads_to_a_level_that_can_be_played(bool won)
    {
        using var game = won ? TestGame.AtVictoryScreen() : TestGame.AtFailScreen();
        // The inspector's 3 is saved as level 2, so winning it and moving on must save 3.
        RunAndReload(game, "SetLevel", "3");
        game.StartFight().Win().GoToNextLevel();
        Assert.Equal(3, game.SavedPlayer.LastLevel);
    }

    /// <summary>
    /// Levels and worlds are typed from 1 and held within their range: 5 becomes level 4, 0 becomes
    /// the first and world 99 becomes 4. A jump to a world also goes back to its first level.
    /// </summary>
    [Theory]
    [InlineData("SetLevel", "5", 1, 4)]
    [InlineData("SetLevel", "0", 1, 0)]
    [InlineData("SetWorld", "3", 2, 0)]
    [InlineData("SetWorld", "0", 0, 0)]
    [InlineData("SetWorld", "99", 4, 0)]
    public void The_inspector_jumps_to_the_nearest_level_or_world(string command, string number, int world, int level)
    {
        using var game = TestGame.Launched(new GameSetup { World = 1, Level = 2 });
        RunAndReload(game, command, number);
        Assert.Equal((world, level), (game.SavedPlayer.LastWorld, game.SavedPlayer.LastLevel));
    }

    [Fact]
    public void A_jump_takes_the_old_screen_away_before_the_new_level_can_be_pressed()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 4, RemoteConfig = """{"worldMap":2}""" });
        // Only the position is kept, so the taps below hit whatever lies there at that moment, not
        // a button looked up anew.
        var start = game.FindControl("START")!.UiRect.ScreenCenter;

        // A release in each of two frames running, so that one of them meets the level before its first frame.
        foreach (var delay in new[] { 0, 1 })
        {
            Scenes.Find<SkarnMethods>()!.SetLevel(3);
            // The first pass taps without a step after the jump, the second after one step.
            game.Step(delay);
            game.Tap(start);
            game.Tap(start);
            game.WaitForLevel().Wait(1);
        }

        // A level still waiting for its start shows that none of the taps reached the new START
        // button.
        game.StartFight();
    }

    [Fact]
    public void A_jump_from_a_video_in_the_arsenal_leads_to_a_level_that_can_be_fought()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4 });
        game.Press(game.Menus.ShowArsenalMenu.SceneObject);
        // Starts the video, and the jump below comes while it is under way.
        game.Press(game.Menus.ArsenalMenu.arsenal.upgradeRandomWithRvBt.button);
        game.Wait(1);

        RunAndReload(game, "SetLevel", "1");
        game.WaitUntil(() => Scenes.Find<Services.AdWindow>() is null);

        // The menu was open at the jump and must not lie over the new level.
        Assert.False(game.Menus.ArsenalMenu.IsDisplayed);
        game.StartFight();
    }

    [Fact]
    public void Each_unlock_puts_its_weapon_in_the_fourth_slot()
    {
        using var game = TestGame.Launched(new GameSetup { World = 3 });
        WeaponType[] firstThree = [WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke];
        // These fill the first three slots, which the later unlocks must leave alone.
        foreach (var command in new[] { "UnlockCanon", "UnlockGatling", "UnlockNuke" })
            RunAndReload(game, command);

        foreach (var (command, weapon) in new[]
        {
            ("UnlockLaser", WeaponType.Laser),
            ("UnlockFlamethrower", WeaponType.FlameThrower),
            ("UnlockAirstrike", WeaponType.AirBombing),
        })
        {
            RunAndReload(game, command);
            // The list must be exactly four long: the flamethrower takes the laser's place instead
            // of joining it.
            Assert.Equal([.. firstThree, weapon], game.SavedWorld.GetUnlockWeaponList());
        }

        // The unlock commands also move the save to level 3 while the world stays the same.
        Assert.Equal((3, 3), (game.SavedPlayer.LastWorld, game.SavedPlayer.LastLevel));
    }

    [Fact]
    public void The_capture_switches_go_on_and_off_again()
    {
        using var game = TestGame.AtTapToStart();
        // The first pass turns all three switches on, the second turns them off by the same
        // commands.
        foreach (var on in new[] { true, false })
        {
            Run(game, "ToggleGreenBackground");
            Run(game, "ToggleGreenFloor");
            Run(game, "ToggleUI");

            Assert.Equal(on ? CameraClear.SolidColor : CameraClear.Sky, Camera.Main!.Clear);
            Assert.Equal((on, !on), (IsDrawn("GreenGround"), IsDrawn("RealGround")));
            // The crosshair menu is the exception: it must not be invisible in either pass.
            foreach (var menu in MenuManager.Instance.Menus.Values)
                Assert.Equal(on && menu is not CrosshairMenu, IsInvisible(menu));
        }

        Run(game, "ToggleWeaponUI");
        // This relies on the second pass having brought the other menus back; only the weapon
        // choice may be hidden now.
        Assert.Equal([game.Menus.WeaponChoiceMenu], MenuManager.Instance.Menus.Values.Where(IsInvisible));

        static bool IsDrawn(string tag) => Scenes.FindByTag(tag)!.Get<Renderer>()!.Enabled;
        // A menu without an AlphaGroup counts as visible, since the pattern doesn't match null.
        static bool IsInvisible(Menu menu) => menu.Get<AlphaGroup>() is { Alpha: 0 };
    }

    [Fact]
    public void Money_and_the_field_of_view_change_at_once()
    {
        using var game = TestGame.AtTapToStart();
        // Neither command reloads the level, so Run is enough here; RunAndReload would wait for a
        // destruction that doesn't come.
        Run(game, "GiveMoney");
        Run(game, "FOV", "35.5");
        game.Wait(2);
        Assert.Equal((1000, 35.5f), (game.Money, Camera.Main!.FieldOfView));
    }

    [Theory]
    [InlineData("ShowAdDebug")]
    [InlineData("ShowMaxDebug")]
    public void The_mediation_debugger_opens(string command)
    {
        using var game = TestGame.AtTapToStart();
        Assert.Null(Scenes.Find<ServiceWindow>());
        Run(game, command);
        game.WaitUntil(() => Scenes.Find<ServiceWindow>() is not null);
    }

    private static void Send(TestGame game, string line)
    {
        // One tap past TapsBeforeUnlock turns developer mode on with the console still hidden; the
        // second brings it up, ready for the typed line.
        game.Press(ConsoleScreen.CornerName, times: ConsoleScreen.TapsBeforeUnlock + 2);
        game.Input.Type(line);
        game.PressKey(Key.Enter);
    }

    private static void RunAndReload(TestGame game, string command, string? argument = null)
    {
        // The old level has to be remembered before the command runs, because afterwards
        // game.Level may already be the new one.
        var before = game.Level;
        Run(game, command, argument);
        game.WaitUntil(() => before.IsDestroyed);
        game.WaitForLevel();
    }

    /// <summary>Opens the inspector, scrolls down to a command, runs it and closes the inspector.</summary>
    private static void Run(TestGame game, string command, string? argument = null)
    {
        // Setting the mode directly spares the taps in the corner; the steps after it let the
        // button appear before it is pressed.
        Input.DeveloperMode = true;
        game.Step(2);
        game.Press(InspectorScreen.ButtonName);
        var agent = Scenes.FindAll<MethodAgent>().Single(method => method.field == command);
        game.Input.Move(Screen.Center);
        // The wheel turns towards the half of the screen where the command lies. The pointer is
        // put over the middle first so that the list receives the turn.
        game.Input.TurnWheel(agent.self.ScreenCenter.Y < Screen.Center.Y ? -10 : 10);
        game.Step(2);

        if (argument is not null)
            game.Type(agent.GetInChildren<TextInput>()!, argument);
        game.Press(agent.executeButton);
        // The inspector must be closed again, since the next Run starts by pressing the button
        // that opens it.
        game.Press(Scenes.Find<SkarnGUI>()!.header.Find(Sprites.Close.Name)!.SceneObject);
    }
}
