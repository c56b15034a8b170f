/*
 * Brings the game and its demos to chosen moments and takes a picture at each. Verb runs the six
 * sections in order, or just the one asked for, and they share one album and one tally. A section
 * hands the tally a setup and a script; the script drives the game by pressing buttons, waiting or
 * letting a simulated player go on, and most pictures go through Show, which waits before taking
 * one. The scripts depend on their order, since a press needs the screen that the steps before it
 * brought up.
 */
using System.CommandLine;
using Parapet.Runtime.Entities;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Flockwise;
using static WaveSequence.WaveClip;

namespace Parapet.Playtest;

/// <summary>The <c>gallery</c> verb: one picture of every screen, world, decor, weapon in action, enemy kind and demo.</summary>
internal sealed class GalleryRun(Album album, Tally tally)
{
    public static Command Verb()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The folder for the pictures.", HelpName = "DIR", Required = true,
        };
        var only = new Option<string?>("--only") { Description = "Takes one section's pictures." };
        // These names must match the section methods' names, apart from case, because the choice
        // is made by comparing the two.
        only.AcceptOnlyFromAmong("screens", "worlds", "weapons", "enemies", "tools", "demos");

        return Report.Verb(new Command("gallery", "Takes pictures in a real window.") { folder, only }, (given, report) =>
        {
            using var album = new Album(given.GetValue(folder)!, report);
            var tally = new Tally(report);
            var run = new GalleryRun(album, tally);
            report.Row("picture", "triangles", "draw calls");
            foreach (var section in (Action[])[run.Screens, run.Worlds, run.Weapons, run.Enemies, run.Tools, run.Demos])
            {
                // Without the option the first test is true and the section runs. With "worlds",
                // only the method named Worlds passes.
                if (given.GetValue(only) is not { } name || section.Method.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                    section();
            }
            report.Figure("pictures", album.Count);
        });
    }

    /// <summary>
    /// A new player has the same seed each time, so its choices don't depend on how many players
    /// came before.
    /// </summary>
    private static Player PlayerOf(TestGame game) => new(game, Skill.Skilled, new Random(1));

    private void Screens()
    {
        tally.Play(new GameSetup(), FirstLevel);
        tally.Play(new GameSetup { Level = 2, Money = 600, Keys = 3 }, ArsenalAndChests);
        tally.Play(new GameSetup { Level = 7, Money = 1400 }, BossLevel);
        tally.Play(new GameSetup { Level = 4, Player = save => save.upgradeCount = 1 }, DefeatAndReturn);
        foreach (var world in Enumerable.Range(0, Campaign.WorldCount))
        {
            tally.Play(
                new GameSetup { World = world, Level = 4, RemoteConfig = """{"worldMap":2}""" },
                game => Show(game.Launch(), $"map-{world + 1}", 3));
        }
    }

    /// <summary>
    /// Follows a new player from the first launch through a victory to the next level's fight,
    /// without leaving the game.
    /// </summary>
    private void FirstLevel(TestGame game)
    {
        Show(game, "consent", 1);
        game.Press(ConsentWindow.AcceptCaption);
        Show(game, "splash", 0.35f);
        Show(game, "loading", 1.2f);
        Show(game.WaitForLevel(), "tap-to-start", 1);
        game.Press("Options");
        Show(game, "options");
        Show(game.StartFight(), "intro", 1);
        PlayerOf(game).Fight();
        game.WaitUntil(() => game.Menus.VictoryMenu.IsDisplayed);
        Show(game, "victory", 2);
        game.Press(game.Menus.VictoryMenu.rvMultliplier.rvButton);
        Show(game, "rewarded-video", 2);
        game.Press(game.Menus.VictoryMenu.continue_bt);
        Show(game, "victory-claimed", 0.4f);
        Show(game.WaitForLevel(), "bonus-roll", 0.4f);
        Show(game, "bonus-choice", 4);
        // The simulated player makes the choice; the continue button becoming active is the sign
        // that it has been made.
        PlayerOf(game).GoOnUntil(() => game.Menus.BonusChoiceMenu.continueButton.IsActive);
        Show(game, "bonus-picked", 1.5f);
        game.Press(game.Menus.BonusChoiceMenu.continueButton);
        Show(game, "weapon-tutorial");
        // Takes the last weapon in the unlocked list, then looks for its slot by type, as the
        // slots may be in another order.
        var newest = game.WorldSave.worldUnlockedWeapons[^1].weapon;
        game.Press(game.Menus.WeaponChoiceMenu.weaponSlots.First(slot => slot.weaponType == newest).button);
        LaterIntro(game.StartFight());
    }

    /// <summary>
    /// The banner of a level after the first, as it springs in: its parts move then, and the screen is shorter.
    /// </summary>
    private void LaterIntro(TestGame game)
    {
        // Show waits from the last picture, not from the start, so the differences are what it
        // needs. The moment 0.45 follows 0.3, waits 0.15 and is named "intro-2-450ms".
        var shown = 0f;
        foreach (var moment in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1])
        {
            Show(game, $"intro-2-{moment * 1000:0}ms", moment - shown);
            shown = moment;
        }
    }

    private void ArsenalAndChests(TestGame game)
    {
        Show(game.Launch(), "arsenal-tutorial", 1);
        game.Press(game.Menus.ShowArsenalMenu.SceneObject);
        Show(game, "arsenal", 1);
        // Both conditions are needed: the upgrade is counted in the save, but the arsenal may
        // still be rolling, which would blur the result in the picture.
        PlayerOf(game).GoOnUntil(() => game.Save.upgradeCount > 0 && !game.Menus.ArsenalMenu.arsenal.IsRolling);
        // Zero takes the picture as soon as the roll is over, in place of the usual 0.6 seconds.
        Show(game, "arsenal-upgraded", 0);
        PlayerOf(game).GoToFight();
        Show(game.Win(), "chest-room", 1.5f);
        PlayerOf(game).GoOnUntil(() => ChestroomPanelController.Instance.noThanksButton.IsActive);
        Show(game, "chest-room-opened");
    }

    private void BossLevel(TestGame game)
    {
        Show(game.Launch().StartFight(), "boss-announcement", 3.2f);
        game.Win();
        PlayerOf(game).GoOnUntil(() => game.Menus.BossRewardMenu.IsDisplayed);
        Show(game, "boss-rewards", 4);
    }

    private void DefeatAndReturn(TestGame game)
    {
        game.Launch().StartFight();
        // Nobody fires here, so the enemies wear the wall down by themselves until less than 45
        // percent is left. Lose then ends the level without waiting for the rest.
        game.WaitUntil(() => game.WorldSave.health.GetHealthPercentage() < 45, timeout: 60);
        Show(game, "wall-breaking", 0.1f);
        Show(game.Lose(), "defeat", 1);
        // No interstitial comes in the first half minute of a launch.
        game.Wait(30);
        game.Press("RETRY");
        game.WaitUntil(() => Scenes.Find<AdWindow>() is not null);
        Show(game, "interstitial", 2);
        // The relaunch pretends that three hours have passed, which gives the game time away to
        // pay earnings for.
        game.Relaunch(TimeSpan.FromHours(3));
        Show(game, "offline-earnings", 1.5f);
    }

    private void Worlds()
    {
        // For each world, a level that opens on a throng, and weapons whose fire shows against that enemy's colour.
        (int Level, WeaponType Weapon, WeaponType InAlternative)[] fights =
        [
            (7, WeaponType.Nuke, WeaponType.Cannon),
            (7, WeaponType.AirBombing, WeaponType.Gatling),
            (3, WeaponType.Laser, WeaponType.Cannon),
            (5, WeaponType.FlameThrower, WeaponType.AirBombing),
            (6, WeaponType.Gatling, WeaponType.Nuke),
        ];
        // A row's place in the table is its world's number, counted from zero, so the order of the
        // rows matters.
        foreach (var (world, (level, weapon, inAlternative)) in fights.Index())
        {
            // Varies the money and keys from world to world: 420 and 0 keys in the first, 1005 and
            // 1 in the second, up to 2760 and 1 in the fifth.
            var setup = new GameSetup { World = world, Level = level, Money = 420 + 585 * world, Keys = world % 3 };
            // The upgrade rises with the world but must not pass the weapon's highest level.
            var upgrade = Math.Min(world, WeaponItem.MaxLevel);
            Fire(setup, weapon, upgrade, $"world-{world + 1}");
            Fire(setup with { RemoteConfig = """{"worldMap":3}""" }, inAlternative, upgrade, $"world-alternative-{world + 1}");
        }
    }

    private void Weapons()
    {
        // Goes by the enum, so a new weapon type gets its pictures without a change here. It does
        // need a slot in the weapon menu, or Fire fails when looking for one.
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            var name = $"weapon-{weapon}".ToLowerInvariant();
            Fire(new GameSetup { Level = 2 }, weapon, upgrade: 0, name);
            Fire(new GameSetup { World = 1, Level = 7, RemoteConfig = """{"useArms":true}""" },
                weapon, WeaponItem.MaxLevel, $"{name}-arms");
        }
    }

    /// <summary>
    /// Arms and launches a game before firing. The overload below takes a game that is already
    /// launched, which is what BossFight needs.
    /// </summary>
    private void Fire(GameSetup setup, WeaponType weapon, int upgrade, string name) =>
        tally.Play(Armed(setup, weapon, upgrade), game => Fire(game.Launch(), weapon, name));

    /// <summary>
    /// Unlocks the weapon in both the player's save and the world's run. Any Player or WorldRun
    /// action that the setup already had is replaced, not added to.
    /// </summary>
    private static GameSetup Armed(GameSetup setup, WeaponType weapon, int upgrade) =>
        setup with { Player = save => save.UnlockWeapon(weapon, upgrade), WorldRun = run => run.UnlockWeapon(weapon, upgrade) };

    /// <summary>Lets the enemy come close, fires straight into them, and catches the weapon's effect at its height.</summary>
    private void Fire(TestGame game, WeaponType weapon, string name)
    {
        game.StartFight().Press(game.Menus.WeaponChoiceMenu.weaponSlots.First(slot => slot.weaponType == weapon).button);
        // The first number is the depth an enemy must come within before the shot, and the second
        // the seconds from shot to picture. A nuke is fired at 40 and pictured 2.1 seconds later,
        // a cannon at 34 and 0.68 seconds later.
        var (holdFireUntil, bloom) = weapon switch
        {
            WeaponType.Cannon => (34, 0.68f),
            WeaponType.Nuke => (40, 2.1f),
            WeaponType.AirBombing => (42, 1.6f),
            _ => (40, 1.2f),
        };
        game.WaitUntil(() => IsAnyEnemyBefore(holdFireUntil), timeout: 40);

        game.Input.Press(Screen.Center);
        // A step between press and release gives the game a frame in which the pointer is down.
        game.Step();
        // A weapon that shoots continuously keeps the pointer held, so that it is still firing
        // when the picture is taken.
        if (!game.Player.playerWeapon.currentWeapon.useContinuousShootingMode)
            game.Input.Release();
        Show(game, name, bloom);
    }

    private void Enemies()
    {
        tally.Play(Armed(new GameSetup { World = 4, Level = 7, Money = 3140 }, WeaponType.Laser, WeaponItem.MaxLevel), BossFight);
        foreach (var kind in Enum.GetValues<EnemyType>())
        {
            // A boss is shown once in each world, as "enemy-boss-1" and so on. The other kinds are
            // shown in the first world alone and get no number.
            foreach (var world in Enumerable.Range(0, kind == EnemyType.Boss ? Campaign.WorldCount : 1))
            {
                var suffix = kind == EnemyType.Boss ? $"-{world + 1}" : "";
                tally.Play(new GameSetup { World = world }, game => Parade(game, kind, suffix));
            }
        }
    }

    /// <summary>Goes straight to the wave that brings the boss.</summary>
    private void BossFight(TestGame game)
    {
        var waves = game.Launch().GetReady().Level.wavePlayer;
        var wave = waves.Sequence!.groups.First(group => group.clips.Any(clip => clip.type == EnemyType.Boss));
        // The sequence is replaced while the level is ready but not started, because Fire starts
        // the fight.
        waves.Sequence = new WaveSequence { winTime = 60, groups = [wave] };
        Fire(game, WeaponType.Laser, "boss-fight");
    }

    /// <summary>Swaps the level's waves for the campaign's first wave of one kind, and lets that come close.</summary>
    private void Parade(TestGame game, EnemyType kind, string suffix)
    {
        // Searches worlds, levels and groups in campaign order, whichever world the game is set
        // in, so the boss pictures all use the same clip. A kind that no level contains makes
        // First throw.
        var clip = Enumerable.Range(0, Campaign.WorldCount).SelectMany(Campaign.LevelsOf)
            .SelectMany(level => level.waveSequence.groups).SelectMany(group => group.clips).First(clip => clip.type == kind);
        game.Launch().GetReady().Level.wavePlayer.Sequence =
            new WaveSequence { winTime = 60, groups = [new() { clips = [clip] }] };
        // A catapult is pictured from further off than the rest, at a depth of 62 instead of 42.
        game.StartFight().WaitUntil(() => IsAnyEnemyBefore(kind == EnemyType.Catapult ? 62 : 42), timeout: 40);
        // Goes to the album directly, since the wait in Show would let the enemy move on from the
        // distance just reached.
        album.Take($"enemy-{kind}{suffix}".ToLowerInvariant());
    }

    /// <summary>
    /// Answers whether at least one enemy has a depth below z; enemies come closer as their Z
    /// falls. With no enemies it is false, so callers go on waiting.
    /// </summary>
    private static bool IsAnyEnemyBefore(float z)
    {
        foreach (var chunk in EntityWorld.Default.Query<EnemyTag, Position>())
        {
            foreach (var position in chunk.Read<Position>())
            {
                if (position.Value.Z < z)
                    return true;
            }
        }
        return false;
    }

    private void Tools()
    {
        foreach (var (name, button) in new[] { ("console", ConsoleScreen.CornerName), ("inspector", InspectorScreen.ButtonName) })
        {
            tally.Play(new GameSetup(), game =>
            {
                game.Launch();
                // This is switched on before the press, so the button is looked for with developer
                // mode already in force.
                Input.DeveloperMode = true;
                game.Press(button);
                Show(game, name);
            });
        }
    }

    private void Demos()
    {
        foreach (var (name, definition) in Content.Demos.All)
        {
            tally.Play(new TestEngine(definition), demo =>
            {
                demo.Wait(1);
                // Only some demos may open with the consent window, so it is dismissed if it is
                // there and the demo then gets time to run.
                if (Scenes.Find<ConsentWindow>() is not null)
                    demo.Press(ConsentWindow.AcceptCaption);
                demo.Wait(4);
                // The argument is worked out before Show is called: SetGoing gives its input
                // first, and Show then waits the seconds it answered.
                Show(demo, $"demo-{name}", after: SetGoing(demo));
                if (Scenes.Find<Dummy>() is not null)
                    ShowEditors(demo);
            });
        }
    }

    /// <summary>Most demos wait for a key or the pointer. Answers the seconds until there is most to see.</summary>
    private static float SetGoing(TestEngine demo)
    {
        if (Scenes.Find<FlockwiseDemo>() is { } pool)
        {
            // Taps once for each template of the pool, then allows just 0.4 seconds before the
            // picture.
            for (var i = 0; i < pool.templateCount; i++)
                demo.Tap(Screen.Center);
            return 0.4f;
        }

        demo.PressKey(Key.Space);
        // The pointer is pressed and dragged but not released, so the demo is pictured in
        // mid-drag.
        demo.Input.Press(Screen.Center);
        demo.Input.Move(Screen.Center + new Vector2(160, -80));
        return 1.5f;
    }

    /// <summary>The game's own commands use few of the inspector's editors; the dummy has them all.</summary>
    private void ShowEditors(TestEngine demo)
    {
        // SetGoing left the pointer down, so it must be let go before a button can be pressed
        // afresh.
        demo.Input.Release();
        demo.Press(InspectorScreen.ButtonName);
        Show(demo, "inspector-editors");
        // Writes a message first, so that the log has something to show when it is opened.
        Scenes.Find<Dummy>()!.LogMessage();
        demo.Press("LOG");
        Show(demo, "inspector-log");
    }

    /// <summary>
    /// Lets the game run for the given seconds, then takes the picture. The default gives a screen
    /// that has just been opened time to settle.
    /// </summary>
    private void Show(TestEngine game, string name, float after = 0.6f)
    {
        game.Wait(after);
        album.Take(name);
    }
}
