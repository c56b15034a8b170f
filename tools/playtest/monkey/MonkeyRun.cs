using System.CommandLine;
using System.IO;
using Parapet.Services;

namespace Parapet.Playtest;

/// <summary>The <c>monkey</c> verb: random presses, long frames and relaunches, under varied settings and failing services.</summary>
internal sealed class MonkeyRun(Report report, int seed)
{
    /// <summary>What the game is meant to log when a service that was made to fail does so.</summary>
    private static readonly string[] ServiceComplaints = ["MaxBannerLoadedFailed", "Could not resolve the dependencies"];

    private readonly Random chance = new(seed);
    private readonly ServiceConditions services = new();
    private readonly List<(int Objects, long Bytes)> atLevelStarts = [];
    private LevelController? lastLevel;
    private long earlierFrames;
    private double earlierSeconds;
    private int relaunches;

    private double Seconds => earlierSeconds + Clock.PreciseTime;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
        return Report.Verb(
            new Command("monkey", "Presses at random and checks that nothing breaks.") { seed, minutes },
            (given, report) => new MonkeyRun(report, given.GetValue(seed)).Play(given.GetValue(minutes) * 60));
    }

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
        });

        report.Row("game time", $"{Seconds / 60:0.0} min");
        report.Row("levels loaded", atLevelStarts.Count);
        report.Row("relaunches", relaunches);
        ReportGrowth();
        report.Figure("frames", earlierFrames + Clock.Frame);
        tally.AddFigures();
    }

    /// <summary>A spell of monkeying, after which a sensible player must still be able to get on.</summary>
    private void PlayARound(TestGame game)
    {
        var monkey = new Monkey(game, chance);
        for (var end = Seconds + chance.Next(5, 50); Seconds < end;)
        {
            monkey.Act();
            Check(game);
        }

        if (chance.Next(7) == 0)
        {
            Relaunch(game);
            return;
        }
        var player = new Player(game, Skill.Skilled, chance);
        player.GoToFight();
        Check(game);
        if (chance.Next(4) > 0)
            player.Fight();
        game.TrimLog();
    }

    private void Relaunch(TestGame game)
    {
        (earlierFrames, earlierSeconds) = (earlierFrames + Clock.Frame, Seconds);
        relaunches++;
        game.Relaunch(TimeSpan.FromMinutes(chance.Next(2) * chance.Next(3000)), crash: chance.Next(2) == 0, meanwhile: () =>
        {
            File.WriteAllText(game.PathOf("remote-config.json"), RemoteSettings());
            foreach (var step in services.Steps)
                (step.Fails, step.Delay) = (chance.Next(8) == 0, chance.NextSingle() * (chance.Next(6) == 0 ? 8 : 0.5f));
        });
    }

    private string RemoteSettings() => $$"""
        {"interBefore":{{Either()}},"useArms":{{Either()}},"worldMap":{{chance.Next(4)}},
         "minAdTime":{{chance.Next(60)}},"minInterLvl":{{chance.Next(5)}}}
        """;

    private string Either() => chance.Next(2) == 0 ? "true" : "false";

    private void Check(TestGame game)
    {
        if (game.Money < 0)
            Log.Error($"Money has fallen to {game.Money}.");
        if (Scenes.Find<LevelController>() is not { isStarted: true } level || level == lastLevel)
            return;
        lastLevel = level;
        atLevelStarts.Add((Scenes.FindAll<Transform>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>Pools and caches fill over the first levels; after that, nothing should keep growing.</summary>
    private void ReportGrowth()
    {
        if (atLevelStarts.Count < 3)
            return;
        report.Row("most at a level's start, by third", "first", "second", "last");
        var thirds = atLevelStarts.Index().GroupBy(sample => sample.Index * 3 / atLevelStarts.Count, sample => sample.Item).ToList();
        report.Row(["scene objects", .. thirds.Select(third => (object)third.Max(sample => sample.Objects))]);
        report.Row(["managed memory", .. thirds.Select(third => $"{third.Max(sample => sample.Bytes) >> 20} MB")]);
    }
}
