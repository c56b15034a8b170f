/*
 * Plays the game through the start of a level and checks what the player meets there: the intro
 * banner and clock, the tap to start screen, the world map, the bonus choice and the state loaded
 * from the saves. Each test launches its own game, usually from a setup, drives it by waits, steps
 * and presses, then compares menus, level or save files. Drawn, Ink and Glyphs serve the banner
 * test alone: they turn the interface's glyph quads into the box that a label fills on the screen.
 */
using System.IO;
using WorldMap;
using static GameStartHandler;

namespace Parapet.Game.Tests;

public sealed class LevelStartTests
{
    [Fact]
    public void The_first_touch_starts_the_intro_and_the_clock_follows_it()
    {
        using var game = TestGame.InFight();
        var menus = game.Menus;
        var winTime = game.Level.CurrentLevelData.waveSequence.winTime;

        game.Wait(1);
        Assert.Contains($"{winTime}<size=60%>s</size>", game.Texts);
        Assert.Contains("战斗 1 / 8", game.Texts);
        Assert.False(menus.TapToStartMenu.IsDisplayed || menus.GameOptionsMenu.IsDisplayed || menus.TimerMenu.IsDisplayed);

        // The three seconds below count from the moment the timer shows, so the clock must not run
        // during the intro.
        game.WaitUntil(() => menus.TimerMenu.IsDisplayed, timeout: 2);
        game.Wait(3);
        Assert.False(menus.IntroMenu.IsDisplayed);
        Assert.Equal($"{winTime - 3}", menus.TimerMenu.timer_txt.Text);
        Assert.Equal($"{EnemyCrowdChecker.EnemyKilled} <size=50%>击杀</size>", menus.KillCountMenu.killCount!.Text);
    }

    [Fact]
    public void The_seconds_stay_clear_of_the_title_for_the_whole_banner_at_every_level()
    {
        // The ad banner comes up with the first banner, and shortens the screen under it.
        using var game = TestGame.Launched();
        var intro = game.Menus.IntroMenu;
        // Single also makes the test fail if the title is missing or appears twice, rather than
        // measuring the wrong label.
        var title = intro.texts[0].GetAllInChildren<Label>().Single(label => label.Text == "HOLD THE WALL");

        // The cases share one game and depend on their order: each starts from the fight that the
        // one before left running, which is then won or lost to reach the next banner.
        foreach (var (level, reachIt) in new (string, Action)[]
        {
            ("the first level", () => { }),
            ("the next level", () => game.Win().GoToNextLevel()),
            ("a retry", () =>
            {
                game.Lose().Press("RETRY");
                game.WaitForLevel();
            }),
        })
        {
            reachIt();
            game.StartFight();
            // Counts the frames that were really compared, since a banner that never drew both
            // labels would otherwise pass unchecked.
            var framesWithBoth = 0;
            for (var frame = 0; intro.IsDisplayed; frame++)
            {
                if (Drawn(intro.timerText) is { } seconds && Drawn(title) is { } words)
                {
                    framesWithBoth++;
                    // Two boxes overlap only when their ranges cross on both axes. The comparisons
                    // are strict, so boxes that merely share an edge pass.
                    Assert.False(seconds.Min.Y < words.Max.Y && words.Min.Y < seconds.Max.Y
                        && seconds.Min.X < words.Max.X && words.Min.X < seconds.Max.X,
                        $"At {level}, frame {frame} of the banner: the seconds at {seconds} cover the title at {words}.");
                }
                game.Step();
            }

            Assert.True(
                framesWithBoth > 60, $"At {level}, the seconds and the title were drawn together in {framesWithBoth} frames.");
        }
    }

    /// <summary>The box on the screen around what a label adds to the picture, or null when it draws nothing.</summary>
    private static Rect? Drawn(Label label)
    {
        // Finds the label's glyphs by difference: all glyphs with the label on, minus those left
        // with it off. Remove takes out one match at a time, so an equal quad drawn by another
        // label cancels just once. The label must come in enabled, as it is switched back on
        // afterwards.
        var whole = Glyphs();
        label.Enabled = false;
        foreach (var quad in Glyphs())
            whole.Remove(quad);
        label.Enabled = true;
        if (whole.Count == 0)
            return null;

        // Aggregate without a seed throws on an empty sequence, so the return above has to come
        // first.
        var corners = whole.SelectMany(Ink).ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    /// <summary>The corners on the screen of a glyph's ink: its quad holds the reach of its distance field around that.</summary>
    private static IEnumerable<Vector2> Ink(UiQuad glyph)
    {
        // A softness of 4 with a rounding of 0.25 gives a margin of 3, so bounds from 10 to 30
        // shrink to 13 to 27.
        var margin = glyph.Softness * (1 - glyph.Rounding);
        var min = new Vector2(glyph.Bounds.X, glyph.Bounds.Y) + new Vector2(margin);
        var max = new Vector2(glyph.Bounds.Z, glyph.Bounds.W) - new Vector2(margin);
        // All four corners are transformed, not just two, because under a rotation any of them may
        // become the outermost on the screen.
        return new[] { min, new(min.X, max.Y), new(max.X, min.Y), max }
            .Select(corner => Vector2.Transform(corner, glyph.ToScreen));
    }

    /// <summary>
    /// Builds a new draw list on each call, so that a change to a label between two calls shows up
    /// as a difference between their results.
    /// </summary>
    private static List<UiQuad> Glyphs()
    {
        var list = new UiDrawList();
        list.Build();
        return [.. list.Quads.ToArray().Where(quad => quad.Kind == UiQuadKind.Glyph)];
    }

    [Fact]
    public void No_screen_that_comes_or_goes_during_a_fight_interrupts_the_fire()
    {
        using var game = TestGame.InFight(new GameSetup { Level = 7 });
        var announced = false;

        for (var frame = 0; frame < 5 * 60; frame++)
        {
            // Checked before each step, so the frame in which the fight begins counts too.
            Assert.False(Ui.Covers(Screen.Center), $"The interface took the touch in frame {frame}");
            // Remembers an announcement seen in any frame. Without it, the closing check that the
            // menu is gone would also pass if it had never come.
            announced |= game.Menus.WaveAnnounceMenu.IsDisplayed;
            game.Step();
        }

        Assert.True(announced);
        Assert.False(game.Menus.WaveAnnounceMenu.IsDisplayed);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Without_the_map_the_tap_to_start_screen_has_its_buttons_with_or_without_a_bonus_choice(int level, bool arsenal)
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = level });
        game.Wait(1);

        Assert.NotNull(game.FindControl("Options"));
        Assert.Equal(arsenal, game.Menus.ShowArsenalMenu.IsDisplayed);
        Assert.False(game.Menus.WorldDisplayMenu.IsDisplayed || game.Menus.LevelStartMenu.IsDisplayed);
    }

    [Theory]
    [InlineData(0, GameStartState.ReadyForFirstInput)]
    [InlineData(4, GameStartState.WorldMap)]
    public void With_the_map_every_level_but_the_first_waits_on_it(int level, GameStartState state)
    {
        using var game = TestGame.Launched(new GameSetup { Level = level, RemoteConfig = """{"worldMap":2}""" });

        Assert.Equal(state, game.Level.gameStart.CurrentState);
        // The first level skips the map, so the world's title must be missing there and present at
        // level 4.
        Assert.Equal(level > 0, game.Texts.Contains("WORLD 1"));

        game.GetReady().Wait(1);
        Assert.False(game.Level.worldMap.IsShown);
        Assert.False(game.Menus.LevelStartMenu.IsDisplayed || game.Menus.GameOptionsMenu.IsDisplayed);
    }

    [Fact]
    public void The_map_of_a_new_loop_shows_nothing_conquered_before_its_first_level_is_won()
    {
        // World indices start at 0, so the world count is one past the last world and loads as the
        // first world of the next loop.
        using var game = TestGame.Launched(
            new GameSetup { World = Content.Campaign.WorldCount, RemoteConfig = """{"worldMap":2}""" });
        var navigation = game.Level.worldMap.Navigation;
        var first = (TQMapNode)navigation.Nodes[0];

        game.Wait(3);

        Assert.DoesNotContain(
            navigation.Nodes.Cast<TQMapNode>(), node => node.mainRenderer.Material == node.nodeActivatedMaterial);
        Assert.NotSame(first.activatedMaterial, first.territory.coloredProps[0].rnd!.Material);
        Assert.Equal(first.defaultColor, first.territory.coloredProps[0].rnd!.OwnMaterial.GetColor("_BaseColor"));
        // The map's agent must be heading for the first node, or already be there.
        Assert.Equal(0, Vector3.Distance(first.GetPosition(), navigation.NavigationaAgent.target.Position), 0.001f);
    }

    /// <summary>
    /// The rows switch the map on late, switch it off late, and switch on another option late.
    /// </summary>
    [Theory]
    [InlineData("{}", """{"worldMap":2}""")]
    [InlineData("""{"worldMap":2}""", "{}")]
    [InlineData("{}", """{"useArms":true}""")]
    public void Remote_values_that_arrive_late_leave_the_running_level_as_it_was_set_up(string early, string late)
    {
        using var game = TestGame.Launched(new GameSetup { Level = 4, RemoteConfig = early });
        var (state, weapon) = (game.Level.gameStart.CurrentState, game.Player.playerWeapon.currentWeapon);

        // Overwriting the file while the game runs stands for values that arrive after the level
        // was set up. Opening and closing the arsenal then gives the level an occasion to act on
        // them.
        File.WriteAllText(game.PathOf("remote-config.json"), late);
        game.Wait(2);
        game.Press(game.Menus.ShowArsenalMenu.SceneObject);
        game.Press(game.Menus.ArsenalMenu.closeButton);
        game.Wait(1);

        Assert.Equal(state, game.Level.gameStart.CurrentState);
        // Same compares references, so even an equal weapon built anew at the start of the fight
        // would fail.
        Assert.Same(weapon, game.StartFight().Player.playerWeapon.currentWeapon);
    }

    [Fact]
    public void A_bonus_choice_is_reported_and_not_offered_again_on_a_retry()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 1 });
        var choice = game.Menus.BonusChoiceMenu;
        BonusChoiceReport? report = null;
        // Subscribed before the presses, because the report is only handed out through this event.
        game.Level.OnBonusChoice += made => report = made;
        var skill = choice.bonusGenerator.bonusSlots.First(slot => slot.currentBonus is SkillBonus);

        game.Press(skill.button!);
        game.Press(choice.continueButton);
        // Single fails unless the report holds exactly one bonus, and returns it for the
        // comparison.
        Assert.Equal(skill.currentBonus, Assert.Single(report!.chosenBonus));

        game.StartFight().Lose().Press("RETRY");
        game.WaitForLevel();
        Assert.False(choice.IsDisplayed);
    }

    /// <summary>
    /// World -3 becomes 0 and keeps its level; level 99 becomes 7, the last of eight; level -1
    /// becomes 0. World 5 is past the last world, so it loads as world 0 in loop 1 and its level 3
    /// is dropped for 0. The cumulated world is then 0 + 5 * 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, 0, 2, 0)]
    [InlineData(1, 99, 1, 7, 0)]
    [InlineData(1, -1, 1, 0, 0)]
    [InlineData(5, 3, 0, 0, 1)]
    public void Indices_outside_the_data_are_brought_into_range(int world, int level, int loadedWorld, int loadedLevel, int loops)
    {
        using var game = TestGame.Launched(new GameSetup { World = world, Level = level });

        var saved = game.SavedPlayer;
        Assert.Equal((loadedWorld, loadedLevel, loops), (saved.LastWorld, saved.LastLevel, saved.WorldLoop));
        Assert.Equal(loadedWorld + 5 * loops, saved.LastCumulatedWorld);
        // A repair and a loop exclude each other: each row must log one of the two messages and
        // not the other.
        Assert.Equal((loops == 0, loops == 1), (game.HasLogged("[SAVE/LOAD] Repaired"), game.HasLogged("World loop detected")));
    }

    [Fact]
    public void A_world_loop_starts_a_fresh_world_run_even_when_the_old_one_is_still_on_disk()
    {
        // As a crash between the last victory's two saves leaves it: the player file past the last world, the run still there.
        using var game = TestGame.Launched(new GameSetup
        {
            World = Content.Campaign.WorldCount,
            WorldRun = run =>
            {
                run.health.health = 100;
                run.worldUnlockedBonus.Add(SkillBonusType.Damage);
                // Marks the bonus choice as done for all eight levels. If these saves outlived the
                // loop, the second level would offer no choice, which the last assertion would
                // catch.
                run.levelSaves.AddRange(Enumerable.Range(0, 8).Select(_ => new LevelSave { bonusChoiceDone = true }));
            },
        });

        Assert.Equal(1, game.Menus.HealthBarMenu.healthGauge.NormalizedValue);
        Assert.Equal(1, game.Player.stats.damageMultiplier.value);

        game.StartFight().Win();
        Assert.Equal((PlayerHealth.FullHealth, 0), (game.SavedWorld.health.health, game.SavedWorld.worldUnlockedBonus.Count));
        game.GoToNextLevel();
        Assert.True(game.Menus.BonusChoiceMenu.IsShownOrAlmost);
    }

    [Fact]
    public void The_default_weapon_keeps_its_level_and_slot_when_the_world_run_file_is_lost()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 4, Player = save => save.UnlockWeapon(WeaponType.Cannon, 2) });

        // The file is deleted between the quit and the new launch, so the game has to rebuild the
        // run from the player file, where the cannon was unlocked at level 2.
        game.Relaunch(meanwhile: () => File.Delete(game.PathOf(TestGame.WorldFile)));
        game.Wait(1);

        Assert.Equal(2, game.SavedWorld.GetWeaponItem(WeaponType.Cannon)?.level);
        // Exactly one slot may be pressable, so the rebuilt run offers the cannon and nothing
        // else.
        var offered = Assert.Single(game.Menus.WeaponChoiceMenu.weaponSlots, slot => game.CanPress(slot.button));
        Assert.Equal(WeaponType.Cannon, offered.weaponType);
    }

    [Fact]
    public void The_health_bar_comes_up_critical_below_half_and_calms_at_half()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4, WorldRun = run => run.health.health = 100 });
        var bar = game.Menus.HealthBarMenu;
        game.Wait(0.5f);
        Assert.Equal("Critical", bar.anim.CurrentState);

        // Heals by just the gap to half, to test the border itself: exactly half already counts as
        // healthy.
        game.WorldSave.health.Heal(PlayerHealth.FullHealth / 2 - game.WorldSave.health.health);
        game.Wait(0.5f);
        Assert.Equal("Healthy", bar.anim.CurrentState);
    }

    [Fact]
    public void A_reload_during_the_bonus_choice_leaves_nothing_of_the_old_level_behind()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 1 });
        var abandoned = game.Level;

        game.Menus.TestMenu.ResetGame();
        // Waits for a different level object, as the old one is still in place right after the
        // reset.
        game.WaitUntil(() => game.Level != abandoned);
        game.WaitForLevel();

        // An old level that stayed subscribed would show up here as a second listener, and would
        // react to the next choice along with the new level.
        var listener = Assert.Single(game.Menus.BonusChoiceMenu.bonusGenerator.OnSelectionEnd!.GetInvocationList());
        Assert.Same(game.Level, listener.Target);
    }
}
