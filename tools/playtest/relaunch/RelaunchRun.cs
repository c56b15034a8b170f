using System.CommandLine;
using System.IO;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using static GameStartHandler;

namespace Parapet.Playtest;

/// <summary>
/// The <c>relaunch</c> verb: plays as the campaign does, quits at screen after screen and in the middle of fights, in turn
/// cleanly and by a kill, and checks that what the player held comes back, and that nothing is paid twice.
/// </summary>
/// <remarks>
/// A kill here stops the game between two frames without its clean quit. The game writes each file whole within a frame, so
/// such a kill never finds a write under way, and <c>unsaved</c> can only count one if a draft is left in the folder; the
/// <c>kills</c> verb kills a real process in the middle of its writes.
/// </remarks>
internal sealed class RelaunchRun(Report report, int seed)
{
    private const int MostTriesAtALevel = 12;
    private const int QuitsAtFirstVisits = 2;
    private const double ChanceOfQuittingAtAScreen = 0.3;
    private const double ChanceOfQuittingInAFight = 0.3;
    private const int FightsBetweenDefeats = 7;
    private const int RelaunchesBetweenLongBreaks = 5;
    private const string InstantReloads = "INSTANT RELOADS";

    private static readonly TimeSpan LongBreak = TimeSpan.FromHours(6);

    /// <summary>The map between levels in some worlds, with its decor in one, and none in the others.</summary>
    private static readonly int[] WorldMapByWorld = [2, 3, 0, 2, 0];

    private readonly Random chance = new(seed);
    private readonly Tally tally = new(report);
    private readonly SortedDictionary<string, Moment> moments = [];
    private readonly Dictionary<(int, int, int), int> picks = [];
    private readonly HashSet<BonusSlot> offered = [];
    private readonly HashSet<BonusSlot> picksSeen = [];
    private readonly Dictionary<(int, int), List<(string Reward, int Showing)>> bossRewards = [];
    private readonly HashSet<(int, int, int)> victoriesClaimed = [];
    private readonly HashSet<string> shown = [];

    /// <summary>
    /// The screens that offer what a won level or a break has earned, and have not been left yet: the victory, the boss
    /// rewards and WELCOME BACK. A relaunch that does not pay them must bring them back.
    /// </summary>
    private readonly HashSet<string> due = [];

    /// <summary>Each screen due at a relaunch, with the moment and the kind of the quit, until it comes back or a fight begins.</summary>
    private readonly Dictionary<string, (string Moment, bool Kill)> owed = [];

    private (int, int, int)? victoryShown;
    private bool offlineShown, offlineClaimed;
    private bool reloadsOwed, reloadsRelaunched;
    private bool lastWasKill;
    private int showing;
    private int levelsWon, defeats, fights, relaunches, losses, unsaved, reloadsCarried;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game, the player and the moments.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 40 };
        var verb = new Command(
            "relaunch",
            "Plays on, quits at every kind of screen and in fights, cleanly or by a kill, and checks that the relaunch gives back "
            + "what the player held. A kill stops the game between two frames, where no write is under way; the kills verb "
            + "kills it in the middle of its writes.") { seed, levels };
        return Report.Verb(verb, (given, report) => new RelaunchRun(report, given.GetValue(seed)).Play(given.GetValue(levels)));
    }

    private string Settings(int world) => $$"""{"worldMap": {{WorldMapByWorld[world % WorldMapByWorld.Length]}}}""";

    private void Play(int levels)
    {
        // Two keys, so that the first one found opens the chest room.
        var setup = new GameSetup { Seed = seed, Keys = 2, RemoteConfig = Settings(0) };
        tally.Play(setup, game =>
        {
            game.Stepped += () => Watch(game);
            PlayOn(game, levels);
        });

        report.Row("moment", "visits", "quits", "kills", "losses");
        foreach (var (name, moment) in moments)
            report.Row(name, moment.Visits, moment.Quits, moment.Kills, moment.Losses);
        report.Row("levels won", levelsWon);
        report.Row("defeats", defeats);
        report.Row($"{InstantReloads} carried over a relaunch", reloadsCarried);
        report.Figure("levelsWon", levelsWon);
        report.Figure("relaunches", relaunches);
        report.Figure("losses", losses);
        report.Figure("unsaved", unsaved);
        tally.AddFigures();
    }

    private void PlayOn(TestGame game, int levels)
    {
        var player = new Player(game, Skill.Skilled, chance);
        string? screen = null;
        var (tries, progress) = (0, -1);
        while (levelsWon < levels)
        {
            var now = ScreenOf(game);
            var changed = now != screen;
            screen = now;
            if (changed && now is not null && Visit(now))
            {
                Relaunch(game, now, Holdings.InGame(game));
                screen = null;
                continue;
            }
            if (now != Fight)
            {
                player.GoOnUntil(() => ScreenOf(game) != screen);
                continue;
            }

            var place = game.Save.CumulatedLevel + game.Save.WorldLoop * 1000;
            (tries, progress) = place == progress ? (tries + 1, progress) : (1, place);
            if (tries > MostTriesAtALevel)
                throw new InvalidOperationException($"Gave up after {MostTriesAtALevel} tries at one level.");
            FightOn(game);
            game.TrimLog();
        }
    }

    /// <summary>Fights the level to its end, or up to a random moment of it at which it quits.</summary>
    private void FightOn(TestGame game)
    {
        var level = game.Level;
        // In the middle of a fight the level is played again from its start, which is what must come back.
        var atStart = Holdings.InGame(game);
        foreach (var (screen, (moment, kill)) in owed)
            Lose(moment, kill, [$"the {screen} screen did not come back before the next fight, and what it offered was not paid"]);
        owed.Clear();
        due.Clear();
        if (reloadsOwed && reloadsRelaunched && level.player.stats.CooldownReductionPercentage >= 100)
            reloadsCarried++;
        if (reloadsOwed && level.player.stats.CooldownReductionPercentage < 100)
            Lose(Defeat, lastWasKill, [$"the {InstantReloads} bought on the defeat screen were not given to the next fight"]);

        var fires = ++fights % FightsBetweenDefeats != 0;
        float? quitAt = chance.NextDouble() < ChanceOfQuittingInAFight
            ? Clock.Time + 1 + chance.NextSingle() * level.CurrentLevelData.waveSequence.winTime
            : null;
        var gunner = new Gunner(game, Skill.Skilled, chance);
        var deadline = Clock.Time + level.CurrentLevelData.waveSequence.winTime + Player.Patience;
        while (!level.isEnded)
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"A fight at {Describe(game)} did not end.");
            if (Clock.Time >= quitAt)
            {
                gunner.LetGo();
                Relaunch(game, Fight, atStart);
                return;
            }
            if (fires)
                gunner.Act();
            else
                game.Step();
        }
        gunner.LetGo();
        (reloadsOwed, reloadsRelaunched) = (false, false);
        if (level.player.death.IsDead)
        {
            defeats++;
            return;
        }
        levelsWon++;
        due.Add(Victory);
        if (game.Save.LevelToLoad == 0)
            due.Add(BossRewards);
    }

    /// <summary>Counts a visit to a moment, and answers whether to quit there.</summary>
    private bool Visit(string name)
    {
        var moment = moments.TryGetValue(name, out var known) ? known : moments[name] = new Moment();
        moment.Visits++;
        // A defeat at which the video is to be taken is left by way of it.
        if (name == Defeat && defeats % 2 == 1)
            return false;
        return name != Fight && (moment.Visits <= QuitsAtFirstVisits || chance.NextDouble() < ChanceOfQuittingAtAScreen);
    }

    private void Relaunch(TestGame game, string name, Holdings held)
    {
        var crash = lastWasKill = relaunches++ % 2 == 1;
        var away = relaunches % RelaunchesBetweenLongBreaks == 0 ? LongBreak : TimeSpan.Zero;
        if (crash)
            moments[name].Kills++;
        else
            moments[name].Quits++;
        Holdings? saved = null;
        var drafts = false;
        game.Reboot(away, crash, meanwhile: () =>
        {
            saved = Holdings.InFiles(game.DataFolder);
            drafts = Directory.EnumerateFiles(game.DataFolder, "*" + Disk.DraftSuffix).Any();
            File.WriteAllText(game.PathOf("remote-config.json"), Settings(saved.World));
        });
        picksSeen.Clear();
        offered.Clear();
        shown.Clear();
        (showing, victoryShown, offlineShown) = (showing + 1, null, false);
        if (away > TimeSpan.Zero)
            offlineClaimed = false;
        reloadsRelaunched |= reloadsOwed;

        game.WaitUntil(() => IsUp(game) || Scenes.Find<ServiceWindow>() is not null);
        var launched = Holdings.InGame(game);
        if (Scenes.Find<LevelController>() is { isStarted: true } level && !level.CurrentLevelData.bonusChoice
            && launched.BonusesDone.Split(' ').Contains($"{game.Save.LastLevel}"))
            saved = saved!.WithBonusDone(game.Save.LastLevel);
        // Either the quit or the launch paid what a screen offered, or that screen must come back before the next fight.
        if (launched.Coins > held.Money)
            due.RemoveWhere(screen => screen != BossRewards);
        foreach (var screen in due)
            owed.TryAdd(screen, (name, crash));
        var missing = held.Missing(launched).ToList();
        if (crash && drafts && missing.Count > 0)
        {
            unsaved++;
            missing.Clear();
        }
        Lose(name, crash, [.. missing, .. saved!.Unlike(launched)]);
    }

    private void Lose(string name, bool crash, List<string> found)
    {
        if (found.Count == 0)
            return;
        moments[name].Losses += found.Count;
        losses += found.Count;
        report.Fail($"After a {(crash ? "kill" : "quit")} at {name}, relaunch {relaunches}: {string.Join("; ", found)}.");
    }

    /// <summary>Looks at every frame for a pick, a claim or a reward offered again after it was taken.</summary>
    private void Watch(TestGame game)
    {
        if (Scenes.Find<LevelController>() is null || MenuManager.Instance is null)
            return;
        var (menus, save) = (game.Menus, game.Save);

        if (menus.BonusChoiceMenu.IsDisplayed)
        {
            var level = (save.WorldLoop, save.LastWorld, save.LastLevel);
            foreach (var slot in Taken(menus.BonusChoiceMenu.bonusGenerator))
            {
                if ((picks[level] = picks.GetValueOrDefault(level) + 1) > 1)
                    Twice("bonus picked", $"a second free pick, {slot.currentBonus?.title}, at {Describe(game)}");
            }
        }
        else
        {
            Forget(menus.BonusChoiceMenu.bonusGenerator);
        }

        if (menus.BossRewardMenu.IsDisplayed)
        {
            var world = (save.WorldLoop, save.bossRewardWorld == PlayerSave.NoBossRewards ? save.LastWorld : save.bossRewardWorld);
            var taken = bossRewards.TryGetValue(world, out var list) ? list : bossRewards[world] = [];
            foreach (var slot in Taken(menus.BossRewardMenu.bossRewardUI))
            {
                var reward = $"{slot.currentBonus?.title}";
                if (taken.Exists(earlier => earlier.Reward == reward && earlier.Showing != showing))
                    Twice("boss reward taken", $"the boss reward {reward} taken again at {Describe(game)}");
                taken.Add((reward, showing));
            }
        }

        var victory = (save.WorldLoop, save.LastWorld, save.LastLevel);
        if (menus.VictoryMenu.IsDisplayed && victoryShown is null)
        {
            victoryShown = victory;
            if (victoriesClaimed.Contains(victory))
                Twice("victory", $"the victory screen of {Describe(game)} came again after its coins were claimed");
        }
        else if (!menus.VictoryMenu.IsDisplayed && victoryShown is { } shown)
        {
            victoriesClaimed.Add(shown);
            victoryShown = null;
        }

        if (menus.OfflineEarningMenu.IsDisplayed && !offlineShown)
        {
            offlineShown = true;
            if (offlineClaimed)
                Twice("welcome back", "WELCOME BACK came again with no time away since its coins were claimed");
        }
        else if (!menus.OfflineEarningMenu.IsDisplayed && offlineShown)
        {
            (offlineShown, offlineClaimed) = (false, true);
        }

        Arrive(Victory, menus.VictoryMenu);
        Arrive(BossRewards, menus.BossRewardMenu);
        Arrive(WelcomeBack, menus.OfflineEarningMenu);
        reloadsOwed |= save.giveInfiniteAmmoNextGame;
        BuyInstantReloads(game);
    }

    /// <summary>The cards picked since the last frame, among those that were seen on offer; a card shown as taken already is not.</summary>
    private IEnumerable<BonusSlot> Taken(BonusGeneratorUI generator)
    {
        foreach (var slot in generator.bonusSlots)
        {
            if (!slot.hasBeenChosen)
                offered.Add(slot);
            else if (offered.Contains(slot) && picksSeen.Add(slot))
                yield return slot;
        }
    }

    /// <summary>A screen that is dealt again starts with no card on offer and none picked.</summary>
    private void Forget(BonusGeneratorUI generator)
    {
        offered.ExceptWith(generator.bonusSlots);
        picksSeen.ExceptWith(generator.bonusSlots);
    }

    /// <summary>A due screen is no longer owed once it is back, and no longer due once it has been left.</summary>
    private void Arrive(string screen, Menu menu)
    {
        if (menu.IsShownOrAlmost)
        {
            owed.Remove(screen);
            shown.Add(screen);
            if (screen == WelcomeBack)
                due.Add(screen);
        }
        else if (shown.Remove(screen))
        {
            due.Remove(screen);
        }
    }

    private void Twice(string name, string what)
    {
        moments.TryAdd(name, new Moment());
        Lose(name, lastWasKill, [$"paid twice: {what}"]);
    }

    /// <summary>Takes the video on every other defeat screen, so that a bought bonus is carried over relaunches too.</summary>
    private void BuyInstantReloads(TestGame game)
    {
        if (!game.Menus.FailMenu.IsShownOrAlmost || defeats % 2 == 0 || reloadsOwed || Scenes.Find<ServiceWindow>() is not null)
            return;
        if (game.FindControl(InstantReloads) is { } button && game.CanPress(button))
        {
            game.Input.Press(button.UiRect.ScreenCenter);
            game.Input.Release();
        }
    }

    private const string Fight = "fight";
    private const string Victory = "victory";
    private const string Defeat = "defeat";
    private const string BossRewards = "boss rewards";
    private const string WelcomeBack = "welcome back";

    /// <summary>The screen that the player faces, or null between two.</summary>
    private static string? ScreenOf(TestGame game)
    {
        if (Scenes.Find<ServiceWindow>() is { } window)
            return window switch { ConsentWindow => "consent", AdWindow => "video", _ => null };
        if (Scenes.Find<LevelController>() is not { } level || IsLoading)
            return null;
        var menus = game.Menus;
        if (Scenes.Find<ChestroomPanelController>() is { } room && room.Chests.Any(chest => chest.IsRunning))
            return room.Chests.Any(chest => chest.Open) && !room.IsAnyChestRevealing ? "chest opened" : "chest room";
        if (menus.ArsenalMenu.IsShownOrAlmost)
            return "arsenal";
        if (menus.BonusChoiceMenu.IsShownOrAlmost)
            return menus.BonusChoiceMenu.bonusGenerator.bonusSlots.Any(slot => slot.hasBeenChosen) ? "bonus picked" : "bonus choice";
        if (menus.BossRewardMenu.IsShownOrAlmost)
            return menus.BossRewardMenu.bossRewardUI.bonusSlots.Any(slot => slot.hasBeenChosen) ? "boss reward taken" : "boss rewards";
        if (menus.OfflineEarningMenu.IsShownOrAlmost)
            return "welcome back";
        if (menus.VictoryMenu.IsShownOrAlmost)
            return "victory";
        if (menus.FailMenu.IsShownOrAlmost)
            return Defeat;
        if (level.isEnded)
            return null;
        if (level.gameStart.CurrentState == GameStartState.WorldMap)
            return "world map";
        if (menus.LevelStartMenu.IsShownOrAlmost)
            return "level start";
        if (level.playerStartPlaying)
            return Fight;
        return level.gameStart.CurrentState == GameStartState.ReadyForFirstInput && !MenuManager.Instance!.IsBlocked ? "tap to start" : null;
    }

    private static bool IsLoading => SceneLoader.INSTANCE!.LoadingScreen!.SceneObject.IsActive;

    private static bool IsUp(TestGame game) => Scenes.Find<LevelController>() is { isEnded: false } level
        && (level.isStarted || game.Menus.OfflineEarningMenu.IsDisplayed || game.Menus.BossRewardMenu.IsDisplayed) && !IsLoading && !MenuManager.Instance!.IsBlocked;

    private static string Describe(TestGame game) => $"{game.Save.LastWorld + 1}-{game.Save.LastLevel + 1}";

    private sealed class Moment
    {
        public int Visits, Quits, Kills, Losses;
    }
}
