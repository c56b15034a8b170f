/*
 * Drives the game with random input for a set span of game time, then checks whether finished
 * levels or memory pile up. Verb reads the options, and Play launches the game, runs rounds until
 * the time is spent, looks for leaks and reports the figures. A round is a spell of Monkey acts,
 * followed by a relaunch or by a fight that a Player must be able to reach. One seeded Random
 * serves the run, its monkeys and its players, so adding, removing or reordering a draw changes
 * what follows under the same seed.
 */
using System.CommandLine;
using System.IO;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;

namespace Parapet.Playtest;

/// <summary>The <c>monkey</c> verb: random presses, long frames and relaunches, with varied settings and services.</summary>
internal sealed class MonkeyRun(Report report, int seed)
{
    /// <summary>The menus outlive a level, and a few of them remember the last one that they were shown in.</summary>
    private const int MostLevelsInMemory = 8;

    /// <summary>What the game is meant to log when a service that was made to fail does so.</summary>
    private static readonly string[] ServiceComplaints = ["MaxBannerLoadedFailed", "Could not resolve the dependencies"];

    private readonly Random chance = new(seed);
    private readonly ServiceConditions services = new();
    /// <summary>
    /// Weak references, so that this list does not itself keep alive the levels whose release it is
    /// used to check.
    /// </summary>
    private readonly List<WeakReference> levels = [];
    private readonly SortedDictionary<string, int> actsByScreen = [];
    private long earlierFrames;
    private double earlierSeconds;
    private int relaunches;
    private int leaks;

    /// <summary>
    /// The clock covers the current launch only, so Relaunch banks its reading first: 100 s banked
    /// and 40 s on the clock make 140 s, and the sum runs on from there after the reboot.
    /// </summary>
    private double Seconds => earlierSeconds + Clock.PreciseTime;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
        return Report.Verb(
            new Command("monkey", "Presses at random and checks that nothing breaks.") { seed, minutes },
            (given, report) => new MonkeyRun(report, given.GetValue(seed)).Play(given.GetValue(minutes) * 60));
    }

    /// <summary>
    /// The time limit is looked at only between rounds, so the last round runs to its end and the
    /// total may overshoot.
    /// </summary>
    private void Play(float seconds)
    {
        var tally = new Tally(report);
        var setup = new GameSetup
        {
            Seed = seed,
            World = chance.Next(Campaign.WorldCount),
            Level = chance.Next(PlayerSave.LevelsPerWorld),
            Money = chance.Next(3) * 1500,
            Keys = chance.Next(4),
            RemoteConfig = RemoteSettings(),
            Services = [services],
        };
        tally.Play(setup, game =>
        {
            Array.ForEach(ServiceComplaints, game.TolerateError);
            while (Seconds < seconds)
                PlayARound(game);
            // Written before the replays, so their time is left out here, while the frames figure
            // is taken after them.
            report.Row("game time", $"{Seconds / 60:0.0} min");
            LookForLeaks(game);
        });

        report.Row("levels loaded", levels.Count);
        report.Row("relaunches", relaunches);
        foreach (var (screen, acts) in actsByScreen)
            report.Row($"acts at {screen}", acts);
        report.Figure("frames", earlierFrames + Clock.Frame);
        tally.AddFigures();
        report.Figure("leaks", leaks);
    }

    /// <summary>A spell of monkeying, after which a sensible player must still be able to get on.</summary>
    private void PlayARound(TestGame game)
    {
        var player = new Player(game, Skill.Skilled, chance);
        // Out of twenty draws, one opens the developer tools, four relaunch from wherever the
        // monkey stopped, and fifteen go on to a fight.
        switch (chance.Next(20))
        {
            case 0:
                DeveloperTools.Unlock(game);
                MonkeyAbout(game);
                DeveloperTools.PutAway(game);
                player.GoToFight();
                // The lock takes effect only at the next launch, hence the relaunch straight after
                // it; without that, later rounds would still have the console within reach.
                DeveloperTools.Lock();
                Relaunch(game);
                break;
            case < 5:
                MonkeyAbout(game);
                Relaunch(game);
                break;
            default:
                MonkeyAbout(game);
                player.GoToFight();
                Check(game);
                Fight(game, player);
                break;
        }
        game.TrimLog();
    }

    private void Fight(TestGame game, Player player)
    {
        // Three draws in eight fight the level out and four declare it won. On a 7 nothing is
        // done, and the fight is left running for the next round's monkey.
        switch (chance.Next(8))
        {
            case < 3:
                player.Fight();
                break;
            // The monkey spends its coins badly, and would seldom see what follows a victory if it had to earn each one.
            case < 7:
                // Taken before the act, which may end or replace the level, so that victory goes
                // to this level or to none.
                var level = game.Level;
                new Monkey(game, chance).Act();
                if (level.IsAlive())
                    level.LevelSuccess();
                break;
        }
    }

    /// <summary>
    /// The upper bound of a draw is exclusive, so a spell lasts 1 to 14 or 1 to 59 whole seconds,
    /// and the act under way at its end is completed.
    /// </summary>
    private void MonkeyAbout(TestGame game)
    {
        var monkey = new Monkey(game, chance);
        // Short spells end among the screens between levels, long ones in the next fight.
        for (var end = Seconds + chance.Next(1, chance.Next(2) == 0 ? 15 : 60); Seconds < end;)
        {
            var screen = ScreenOnTop(game);
            actsByScreen[screen] = actsByScreen.GetValueOrDefault(screen) + 1;
            monkey.Act();
            Check(game);
            if (chance.Next(200) == 0)
                ChangeSurroundings(game);
        }
    }

    /// <summary>
    /// The first match wins: a service window hides whatever lies beneath it, and Field stands for
    /// a level with none of the listed menus displayed.
    /// </summary>
    private static string ScreenOnTop(TestGame game)
    {
        if (Scenes.Find<ServiceWindow>() is { } window)
            return window.GetType().Name;
        if (Scenes.Find<ChestButton>() is not null)
            return "ChestRoom";
        if (Scenes.Find<LevelController>() is null)
            return "StartScene";

        var menus = game.Menus;
        Menu[] screens =
        [
            menus.ArsenalMenu, menus.BonusChoiceMenu, menus.BossRewardMenu, menus.FailMenu, menus.LevelStartMenu,
            menus.OfflineEarningMenu, menus.VictoryMenu,
        ];
        return Array.Find(screens, menu => menu.IsDisplayed)?.GetType().Name ?? "Field";
    }

    private void Relaunch(TestGame game)
    {
        (earlierFrames, earlierSeconds) = (earlierFrames + Clock.Frame, Seconds);
        relaunches++;
        var crash = chance.Next(2) == 0;
        // Read before the reboot, to be compared with what the files hold during it. It is null
        // while no save is loaded, and the comparison is then skipped.
        var held = game.Save.IsLoaded ? Holdings.InGame(game) : null;
        // The first draw is 0 half the time, which makes the absence zero; otherwise it lasts up
        // to 2999 minutes, just under 50 hours.
        game.Reboot(TimeSpan.FromMinutes(chance.Next(2) * chance.Next(3000)), crash, meanwhile: () =>
        {
            // A crash may cost what a screen has not settled yet, but never a level.
            if (held is not null && Holdings.InFiles(game.DataFolder) is var kept
                && (crash ? kept.Progress != held.Progress : held.Missing(kept).Any()))
            {
                var lost = string.Join("; ", held.Missing(kept));
                report.Fail($"A {(crash ? "crash" : "quit")} turned {held} into {kept}: {lost}.");
            }
            ChangeSurroundings(game);
        });
    }

    /// <summary>
    /// Each step fails one time in eight. Its delay stays below 0.5 five times in six, and below 8
    /// otherwise.
    /// </summary>
    private void ChangeSurroundings(TestGame game)
    {
        File.WriteAllText(game.PathOf("remote-config.json"), RemoteSettings());
        foreach (var step in services.Steps)
            (step.Fails, step.Delay) = (chance.Next(8) == 0, chance.NextSingle() * (chance.Next(6) == 0 ? 8 : 0.5f));
    }

    private string RemoteSettings() => $$"""
        {"interBefore":{{Either()}},"useArms":{{Either()}},"worldMap":{{chance.Next(4)}},
         "minAdTime":{{chance.Next(60)}},"minInterLvl":{{chance.Next(5)}}}
        """;

    /// <summary>
    /// Spelled out in lower case, because a C# bool would be written as True or False, which JSON
    /// does not accept.
    /// </summary>
    private string Either() => chance.Next(2) == 0 ? "true" : "false";

    private void Check(TestGame game)
    {
        if (game.Money < 0)
            Log.Error($"Money has fallen to {game.Money}.");
        // Only the last level noted is compared, so a level that comes and goes between two checks
        // is missed. The replays at the end make no checks and add nothing to the list.
        if (Scenes.Find<LevelController>() is { } level && levels.LastOrDefault()?.Target != level)
            levels.Add(new WeakReference(level));
    }

    private void LookForLeaks(TestGame game)
    {
        // Collects first, so that levels merely waiting for the collector are not counted as held.
        GC.Collect();
        var held = levels.Count(level => level.IsAlive);
        report.Row("levels still in memory", held);

        var replays = new Replays(game, chance);
        var census = replays.TakeCensus();
        // Each weapon that the replays bring into play fills pools of its own. That ends with the last weapon; a leak goes on.
        if (census.Leaks.Any())
            census = replays.TakeCensus();
        report.Row("replaying one level, by quarter", "first", "second", "third", "last");
        foreach (var (name, floors) in census.Trends)
            report.Row([name, .. floors.Cast<object>()]);

        // A second census replaces the first, so growth that stopped in between is forgiven. Each
        // measure that still grows counts as one leak, and too many held levels as one more: eight
        // pass, nine do not.
        var found = census.Leaks.ToList();
        if (held > MostLevelsInMemory)
            found.Add($"{held} levels that are over are still in memory.");
        found.ForEach(report.Fail);
        leaks = found.Count;
    }
}
