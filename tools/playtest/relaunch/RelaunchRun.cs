using System.CommandLine;
using System.IO;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using static GameStartHandler;

namespace Parapet.Playtest;

/// <summary>
/// The <c>relaunch</c> verb: plays as the campaign does, quits at screen after screen and in the middle of fights, cleanly
/// and by a kill, and checks each relaunch against its own ledger of what the screens gave and took.
/// </summary>
/// <remarks>
/// A kill here stops the game between two frames without its clean quit. The game writes each file whole within a frame, so
/// such a kill never finds a write under way, and <c>unsaved</c> can only count one if a draft is left in the folder; the
/// <c>kills</c> verb kills a real process in the middle of its writes.
/// </remarks>
internal sealed class RelaunchRun(Report report, int seed, RelaunchRun.Totals totals)
{
    private const int MostTriesAtALevel = 12;
    private const double ChanceOfQuittingAtAScreen = 0.3;
    private const double ChanceOfQuittingInAFight = 0.3;
    private const int FightsBetweenDefeats = 7;

    /// <summary>While a defeat or a retry's reward has not been met both ways, one fight in so many is lost.</summary>
    private const int FightsBetweenDefeatsWanted = 3;

    private const int RelaunchesBetweenLongBreaks = 5;

    /// <summary>Once WELCOME BACK after its video has been left both ways, the video is taken at one showing in three.</summary>
    private const int WelcomeBacksBetweenVideos = 3;

    private const string InstantReloads = "INSTANT RELOADS";

    private const string Fight = "fight";
    private const string Victory = "victory";
    private const string Defeat = "defeat";
    private const string BossRewards = "boss rewards";
    private const string WelcomeBack = "welcome back";
    private const string WelcomeBackAfterVideo = WelcomeBack + " after its video";
    private const string Carrying = "carrying " + InstantReloads;
    private const string Consent = "consent";
    public const string ChestRoom = "chest room";
    public const string ChestOpened = "chest opened";

    private static readonly TimeSpan LongBreak = TimeSpan.FromHours(6);

    /// <summary>The map between levels in some worlds, with its decor in one, and none in the others.</summary>
    private static readonly int[] WorldMapByWorld = [2, 3, 0, 2, 0];

    private readonly Random chance = new(seed);
    private readonly Tally tally = totals.Tally;
    private readonly SortedDictionary<string, Moment> moments = totals.Moments;
    private readonly Dictionary<(int, int, int), int> picks = [];
    private readonly HashSet<BonusSlot> offered = [];
    private readonly HashSet<BonusSlot> picksSeen = [];
    private readonly Dictionary<(int, int), List<(string Reward, int Showing)>> bossRewards = [];
    private readonly HashSet<(int, int, int)> victoriesClaimed = [];

    /// <summary>Each chest seen open in the room on show, and whether it holds the top prize.</summary>
    private readonly Dictionary<ChestButton, bool> chests = [];

    /// <summary>
    /// Each screen that a relaunch had to bring back, with the quit that left it to come back, until it does or a fight
    /// begins: the boss rewards until taken or declined, and a WELCOME BACK that was still offering.
    /// </summary>
    private readonly Dictionary<string, Quit> owed = [];

    private Ledger? ledger;
    private Launch? pending;
    private bool consentWindowWasUp;
    private (int, int, int)? victoryShown;
    private bool offlineShown, offlineClaimed, topPrizePopped;
    private bool reloadsOwed, reloadsRelaunched;
    private WelcomeBackVideo welcomeBackVideo;
    private int welcomeBacks;

    /// <summary>The coins that WELCOME BACK owed by the ledger at the last quit, which it must come back with.</summary>
    private int welcomeBackOwedAtQuit;
    private Quit lastQuit = new("", Kill: false, Number: 0);
    private int showing;
    private int levelsWon, defeats, fights, reloadsCarried;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the game, the player and the moments.", DefaultValueFactory = _ => 1,
        };
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 40 };
        var verb = new Command(
            "relaunch",
            "Plays on, quits at every kind of screen and in fights, cleanly or by a kill, and checks that the relaunch gives "
            + "back what the player held, neither less nor more. A kill stops the game between two frames, where no write is "
            + "under way; the kills verb kills it in the middle of its writes.") { seed, levels };
        return Report.Verb(verb, (given, report) =>
            new RelaunchRun(report, given.GetValue(seed), new Totals(report)).Play(given.GetValue(levels)));
    }

    private string Settings(int world) => $$"""{"worldMap": {{WorldMapByWorld[world % WorldMapByWorld.Length]}}}""";

    private void Play(int levels)
    {
        // Two keys, so that the first one found opens the chest room.
        var setup = new GameSetup { Seed = seed, Keys = 2, RemoteConfig = Settings(0) };
        try
        {
            tally.Play(setup, game =>
            {
                game.Stepped += () => Watch(game);
                PlayOn(game, levels);
            });
            // The player is asked for consent at the first launch alone, so one data folder meets it one way only.
            if (Lacking(Consent) is not null)
                new RelaunchRun(report, seed, totals).LeaveConsent();
        }
        finally
        {
            // A run that throws still says what it had found.
            AddTable(levels);
        }
    }

    private void AddTable(int levels)
    {
        report.Row("moment", "visits", "quits", "kills", "losses");
        foreach (var (name, moment) in moments)
            report.Row(name, moment.Visits, moment.Quits, moment.Kills, moment.Losses);
        report.Row("levels won", levelsWon);
        report.Row("defeats", defeats);
        report.Row($"{InstantReloads} carried into a fight over a relaunch", reloadsCarried);
        if (ledger is not null)
        {
            report.Row("screen", "coins given", "coins taken", "keys given", "keys taken", "other changes");
            foreach (var (screen, account) in ledger.Accounts)
            {
                report.Row(screen, account.CoinsGiven, account.CoinsTaken, account.KeysGiven, account.KeysTaken,
                    account.OtherChanges);
            }
        }
        // Only a run that reached its end can tell a kind of moment that it met one way only.
        if (levelsWon >= levels)
        {
            foreach (var (name, moment) in moments.Where(moment => moment.Value.Visits > 0))
            {
                if (moment.Quits == 0 || moment.Kills == 0)
                {
                    var way = moment.Quits == 0 ? "quit" : "killed";
                    report.Fail($"The {name} moment was reached {moment.Visits} times but never {way}.");
                }
            }
        }
        report.Figure("levelsWon", levelsWon);
        report.Figure("relaunches", totals.Relaunches);
        report.Figure("losses", totals.Losses);
        report.Figure("unsaved", totals.Unsaved);
        tally.AddFigures();
    }

    /// <summary>
    /// Launches a fresh player, leaves the consent window the way that the run has not left it yet, and checks the relaunch.
    /// </summary>
    private void LeaveConsent() => tally.Play(new GameSetup { Seed = seed, RemoteConfig = Settings(0) }, game =>
    {
        game.Stepped += () => Watch(game);
        game.WaitUntil(() => ScreenOf(game) == Consent);
        var kill = Visit(Consent) ?? throw new InvalidOperationException("The consent window has been left both ways already.");
        Relaunch(game, Consent, kill, Held(game));
        game.WaitUntil(() => pending is null);
    });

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
            if (changed && now is not null && now != Fight && Visit(now) is { } kill)
            {
                Relaunch(game, now, kill, Held(game));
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
            FightOn(game, player);
            game.TrimLog();
        }
    }

    /// <summary>Fights the level to its end, or up to a random moment of it at which it quits.</summary>
    private void FightOn(TestGame game, Player player)
    {
        var level = game.Level;
        foreach (var (screen, quit) in owed)
        {
            Lose(quit, [$"the {screen} screen did not come back before the next fight, and what it offered was not paid"]);
        }
        owed.Clear();
        welcomeBackOwedAtQuit = 0;
        if (reloadsOwed && reloadsRelaunched && level.player.stats.CooldownReductionPercentage >= 100)
            reloadsCarried++;
        if (reloadsOwed && level.player.stats.CooldownReductionPercentage < 100)
            Lose(lastQuit, [$"the {InstantReloads} bought on the defeat screen were not given to the next fight"]);

        // In the middle of a fight the level is played again from its start, which is what must come back.
        var atStart = Held(game);
        var kill = Visit(Fight, ChanceOfQuittingInAFight);
        var winTime = level.CurrentLevelData.waveSequence.winTime;
        float? quitAt = kill is not null ? Clock.Time + 1 + chance.NextSingle() * winTime : null;
        var needsDefeats = !Met(Defeat) || !Met(Carrying);
        var fires = ++fights % FightsBetweenDefeats != 0 && !(needsDefeats && fights % FightsBetweenDefeatsWanted == 0);
        var won = player.Fight(fires, stop: () => Clock.Time >= quitAt);
        if (won is null)
        {
            // The keys that a fight drops are kept as they come.
            Relaunch(game, Fight, kill!.Value, atStart with { Keys = Held(game).Keys });
            return;
        }
        (reloadsOwed, reloadsRelaunched) = (false, false);
        if (won == false)
        {
            defeats++;
            return;
        }
        levelsWon++;
    }

    /// <summary>Counts a visit to a moment, and answers whether to quit there, and if so whether by a kill.</summary>
    /// <remarks>
    /// A moment is quit at until it has been left both ways, and so is any while the retry's reward is carried; the first
    /// way is a kill, since some screens do not come back after a clean quit. Consent comes back after neither, so a fresh
    /// player's first launch of its own leaves it the other way.
    /// </remarks>
    private bool? Visit(string name, double chanceOfQuitting = ChanceOfQuittingAtAScreen)
    {
        var moment = MomentOf(name);
        moment.Visits++;
        if (name == Defeat && TakesVideo)
            return null;
        // A room quit before a chest is touched comes back at the next win, but one with a chest opened needs a new key.
        if (name == ChestRoom && !Met(ChestOpened) && Scenes.Find<ChestroomPanelController>()?.Chests.Any(IsOpen) != true)
            return null;
        if (reloadsOwed && Lacking(Carrying) is { } carried)
            return carried;
        if (Lacking(name) is { } lacking)
            return lacking;
        return chance.NextDouble() < chanceOfQuitting ? totals.Relaunches % 2 == 1 : null;
    }

    /// <summary>The way in which a moment has not been left yet: a kill first.</summary>
    private bool? Lacking(string name) => MomentOf(name) switch
    {
        { Kills: 0 } => true,
        { Quits: 0 } => false,
        _ => null,
    };

    private bool Met(string name) => Lacking(name) is null;

    private Moment MomentOf(string name) => moments.TryGetValue(name, out var known) ? known : moments[name] = new Moment();

    /// <summary>
    /// Whether the defeat screen is left by way of its video, so that its reward is carried over relaunches too.
    /// </summary>
    private bool TakesVideo => !reloadsOwed && (!Met(Carrying) || (Met(Defeat) && defeats % 2 == 1));

    private void Relaunch(TestGame game, string name, bool kill, Holdings held)
    {
        var relaunches = ++totals.Relaunches;
        var quit = lastQuit = new Quit(name, kill, relaunches);
        var away = relaunches % RelaunchesBetweenLongBreaks == 0 ? LongBreak : TimeSpan.Zero;
        if (kill)
            moments[name].Kills++;
        else
            moments[name].Quits++;
        if (reloadsOwed)
        {
            MomentOf(Carrying).Visits++;
            if (kill)
                moments[Carrying].Kills++;
            else
                moments[Carrying].Quits++;
        }

        // A clean quit hands over the prize of a chest still opening; a kill leaves its key for a later room.
        var expected = kill ? held with { Keys = held.Keys + Revealing(game).Count() } : WithPrizesHandedOver(game, held);
        if (expected.BossRewards.Length > 0)
            owed[BossRewards] = quit;
        if ((Scenes.Find<LevelController>() is not null && game.Menus.OfflineEarningMenu.IsOffering)
            || expected.WelcomeBackOwed > 0)
        {
            owed[WelcomeBack] = quit;
        }
        welcomeBackOwedAtQuit = expected.WelcomeBackOwed;

        Holdings? saved = null;
        var drafts = false;
        game.Reboot(away, kill, meanwhile: () =>
        {
            saved = Holdings.InFiles(game.DataFolder);
            drafts = Directory.EnumerateFiles(game.DataFolder, "*" + Disk.DraftSuffix).Any();
            File.WriteAllText(game.PathOf("remote-config.json"), Settings(saved.World));
        });
        pending = new Launch(quit, expected, saved!, kill && drafts);
        picksSeen.Clear();
        offered.Clear();
        chests.Clear();
        (showing, victoryShown, offlineShown, welcomeBackVideo) = (showing + 1, null, false, WelcomeBackVideo.NotTaken);
        if (away > TimeSpan.Zero)
            offlineClaimed = false;
        reloadsRelaunched |= reloadsOwed;
        game.WaitUntil(() => pending is null || Scenes.Find<ServiceWindow>() is not null);
    }

    /// <summary>
    /// What the player holds by the ledger, or by a relaunch that has not been compared with it yet, or before the first
    /// launch has read its files, by the files.
    /// </summary>
    private Holdings Held(TestGame game) => pending?.Expected ?? ledger?.Expected ?? Holdings.InFiles(game.DataFolder);

    /// <summary>
    /// Compares the game just launched with the ledger and with the files, once it has read them and its level is up, and
    /// lets the ledger go on from there. Until then, only a consent window can give anything.
    /// </summary>
    private void CheckLaunch(TestGame game, Launch launch)
    {
        if (!game.Save.IsLoaded || !game.IsLevelUp)
        {
            if (Scenes.Find<ConsentWindow>() is null && consentWindowWasUp)
            {
                launch.Expected = launch.Expected with
                {
                    Consent = Preferences.GetInt(Holdings.ConsentPreference, Holdings.NotAsked),
                };
            }
            consentWindowWasUp = Scenes.Find<ConsentWindow>() is not null;
            return;
        }
        pending = null;
        var launched = Holdings.InGame(game);
        var level = game.Level;
        var interfaceUp = level.isStarted || game.Menus.BossRewardMenu.IsDisplayed;
        // A level with no bonus screen counts it as done once its load has gone by the screen.
        int? withoutBonusScreen = level.isStarted && !level.CurrentLevelData.bonusChoice
            && launched.BonusesDone.Split(' ').Contains($"{game.Save.LastLevel}") ? game.Save.LastLevel : null;
        var found = launch.Expected.Launched(interfaceUp, withoutBonusScreen).Differences(launched, "in the ledger").ToList();
        if (launch.Unsaved && found.Count > 0)
        {
            totals.Unsaved++;
            found.Clear();
        }
        found.AddRange(launch.Saved.Launched(interfaceUp, withoutBonusScreen).Differences(launched, "in the files"));
        Lose(launch.Quit, found);
        ledger ??= new Ledger(launched);
        ledger.Settle(launched);
    }

    private void Lose(Quit quit, List<string> found)
    {
        if (found.Count == 0)
            return;
        MomentOf(quit.Moment).Losses += found.Count;
        totals.Losses += found.Count;
        var kind = quit.Kill ? "kill" : "quit";
        report.Fail($"After a {kind} at {quit.Moment}, relaunch {quit.Number}: {string.Join("; ", found)}.");
    }

    /// <summary>The chests of the room on show that have taken their key and not yet given their prize.</summary>
    private static IEnumerable<ChestButton> Revealing(TestGame game) =>
        Scenes.Find<ChestroomPanelController>() is { } room && room.Chests.Any(chest => chest.IsRunning)
            ? room.Chests.Where(chest => chest.IsRevealing) : [];

    /// <summary>
    /// What the player holds once the chests still opening have handed over their prizes, as a clean quit makes them.
    /// </summary>
    private Holdings WithPrizesHandedOver(TestGame game, Holdings held)
    {
        var save = Json.Read<PlayerSave>(Json.Write(game.Save));
        var before = Holdings.Of(save, game.WorldSave, held.Keys, held.Consent);
        foreach (var chest in Revealing(game))
        {
            if (!chests.GetValueOrDefault(chest))
            {
                save.money += int.Parse(chest.currencyText.Text.TrimStart('+'));
                continue;
            }
            var prize = ChestroomPanelController.Instance.topPrizeSlot;
            switch (prize.currentBonus)
            {
                case WeaponBonus weapon:
                    save.UnlockWeapon(weapon.weaponType, prize.rewardLevel);
                    break;
                case CurrencyBonus coins:
                    save.money += coins.currencyAmount;
                    break;
                case SkillBonus skill:
                    save.UnlockBonus(GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(skill));
                    break;
            }
        }
        var after = Holdings.Of(save, game.WorldSave, held.Keys, held.Consent);
        return held with
        {
            Money = held.Money + after.Money - before.Money,
            Weapons = after.Weapons,
            Skills = after.Skills,
            RunWeapons = after.RunWeapons,
        };
    }

    /// <summary>
    /// Looks at every frame for a pick, a claim or a reward offered again after it was taken, and books the rest.
    /// </summary>
    private void Watch(TestGame game)
    {
        if (pending is not null)
            CheckLaunch(game, pending);
        if (!game.Save.IsLoaded)
            return;
        var level = Scenes.Find<LevelController>() is not null && MenuManager.Instance is not null;
        if (level)
            WatchWelcomeBack(game);
        if (pending is null)
        {
            var now = Holdings.InGame(game);
            ledger ??= new Ledger(now);
            var screens = level ? game.Menus : null;
            var (victory, welcomeBack) = (screens?.VictoryMenu, screens?.OfflineEarningMenu);
            var screen = ScreenOf(game)
                ?? (Scenes.Find<LevelController>() is { isEnded: true } ? "level's end" : "between screens");
            ledger.Book(now, screen, victory is { IsOffering: true } ? victory.levelMoney : null,
                victory is { IsDisplayed: true, IsOffering: false },
                welcomeBack is { IsOffering: true } && welcomeBackVideo == WelcomeBackVideo.Watched
                    ? welcomeBack.returnMoney : null,
                welcomeBack is { IsDisplayed: true, IsOffering: false });
        }
        if (!level)
            return;
        var (menus, save) = (game.Menus, game.Save);
        WatchChests();

        if (menus.BonusChoiceMenu.IsDisplayed)
        {
            var place = (save.WorldLoop, save.LastWorld, save.LastLevel);
            foreach (var slot in Taken(menus.BonusChoiceMenu.bonusGenerator))
            {
                if ((picks[place] = picks.GetValueOrDefault(place) + 1) > 1)
                    Twice("bonus picked", $"a second free pick, {slot.currentBonus?.title}, at {Describe(game)}");
            }
        }
        else
        {
            Forget(menus.BonusChoiceMenu.bonusGenerator);
        }

        if (menus.BossRewardMenu.IsDisplayed)
        {
            var rewardWorld = save.bossRewardWorld == PlayerSave.NoBossRewards ? save.LastWorld : save.bossRewardWorld;
            var world = (save.WorldLoop, rewardWorld);
            var taken = bossRewards.TryGetValue(world, out var list) ? list : bossRewards[world] = [];
            foreach (var slot in Taken(menus.BossRewardMenu.bossRewardUI))
            {
                var reward = $"{slot.currentBonus?.title}";
                if (taken.Exists(earlier => earlier.Reward == reward && earlier.Showing != showing))
                    Twice("boss reward taken", $"the boss reward {reward} taken again at {Describe(game)}");
                taken.Add((reward, showing));
            }
        }

        var victoryOf = (save.WorldLoop, save.LastWorld, save.LastLevel);
        if (menus.VictoryMenu.IsDisplayed && victoryShown is null)
        {
            victoryShown = victoryOf;
            if (victoriesClaimed.Contains(victoryOf))
                Twice(Victory, $"the victory screen of {Describe(game)} came again after its coins were claimed");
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
                Twice(WelcomeBack, "WELCOME BACK came again with no time away since its coins were claimed");
        }
        else if (!menus.OfflineEarningMenu.IsDisplayed && offlineShown)
        {
            (offlineShown, offlineClaimed) = (false, true);
        }

        if (menus.BossRewardMenu.IsShownOrAlmost)
            owed.Remove(BossRewards);
        if (menus.OfflineEarningMenu.IsShownOrAlmost)
            owed.Remove(WelcomeBack);
        reloadsOwed |= save.giveInfiniteAmmoNextGame;
        if (menus.FailMenu.IsShownOrAlmost && TakesVideo)
            TakeVideo(game, InstantReloads);
    }

    /// <summary>
    /// Follows WELCOME BACK's video, taking it at the showings that call for it, and checks a WELCOME BACK that comes back
    /// after one: with the sum that the video made, and with nothing left to press but its claim.
    /// </summary>
    private void WatchWelcomeBack(TestGame game)
    {
        var menu = game.Menus.OfflineEarningMenu;
        if (!menu.IsDisplayed)
        {
            welcomeBackVideo = WelcomeBackVideo.NotTaken;
            return;
        }
        if (!offlineShown && welcomeBackOwedAtQuit > 0)
        {
            var found = new List<string>();
            if (menu.returnMoney != welcomeBackOwedAtQuit)
            {
                found.Add(
                    $"WELCOME BACK came back with +{menu.returnMoney}, not the +{welcomeBackOwedAtQuit} that its video made");
            }
            if (menu.rvMultliplier.rvButton.IsActive || menu.rvMultliplier.nothanksButton.IsActive)
                found.Add("WELCOME BACK offered its video again after it had been watched");
            Lose(lastQuit, found);
            (welcomeBackVideo, welcomeBackOwedAtQuit) = (WelcomeBackVideo.WatchedBeforeTheQuit, 0);
        }
        else if (!offlineShown)
        {
            welcomeBacks++;
        }

        var playing = Scenes.Find<AdWindow>() is not null;
        welcomeBackVideo = welcomeBackVideo switch
        {
            WelcomeBackVideo.NotTaken when menu.IsOffering && TakesWelcomeBackVideo && TakeVideo(game, "Multiply")
                => WelcomeBackVideo.Asked,
            WelcomeBackVideo.Asked when playing => WelcomeBackVideo.Playing,
            WelcomeBackVideo.Playing when !playing => WelcomeBackVideo.Watched,
            var unchanged => unchanged,
        };
    }

    /// <summary>
    /// Whether the WELCOME BACK on show is left by way of its video: until after its video has been left both ways, and then
    /// at one showing in so many.
    /// </summary>
    /// <remarks>
    /// The multiplied coins change what the run buys and so which keys it finds, and the chest rooms are the kinds that a
    /// short run meets least: their keys are found first.
    /// </remarks>
    private bool TakesWelcomeBackVideo => Met(ChestRoom) && Met(ChestOpened)
        && (!Met(WelcomeBackAfterVideo) || welcomeBacks % WelcomeBacksBetweenVideos == 0);

    /// <summary>Notes which chest holds the top prize: the one opened as the room's top prize pops.</summary>
    private void WatchChests()
    {
        if (Scenes.Find<ChestroomPanelController>() is not { } room)
            return;
        foreach (var chest in room.Chests.Where(chest => chest.Open))
            chests.TryAdd(chest, room.TopPrizeDidPop && !topPrizePopped);
        topPrizePopped = room.TopPrizeDidPop;
    }

    /// <summary>
    /// The cards picked since the last frame, among those that were seen on offer; a card shown as taken already is not.
    /// </summary>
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

    private void Twice(string name, string what) => Lose(lastQuit with { Moment = name }, [$"paid twice: {what}"]);

    /// <summary>Presses a screen's video button, once it can be pressed, and answers whether it did.</summary>
    /// <remarks>
    /// The defeat screen's video carries its bought bonus over relaunches, and WELCOME BACK's carries its multiplied sum.
    /// </remarks>
    private static bool TakeVideo(TestGame game, string button)
    {
        if (Scenes.Find<ServiceWindow>() is not null || game.FindControl(button) is not { } control || !game.CanPress(control))
            return false;
        game.Input.Press(control.UiRect.ScreenCenter);
        game.Input.Release();
        return true;
    }

    /// <summary>The screen that the player faces, or null between two.</summary>
    private string? ScreenOf(TestGame game)
    {
        if (Scenes.Find<ServiceWindow>() is { } window)
            return window switch { ConsentWindow => Consent, AdWindow => "video", _ => null };
        if (Scenes.Find<LevelController>() is not { } level || TestGame.IsLoading)
            return null;
        var menus = game.Menus;
        if (Scenes.Find<ChestroomPanelController>() is { } room && room.Chests.Any(chest => chest.IsRunning))
            return room.Chests.Any(chest => chest.Open) && !room.IsAnyChestRevealing ? ChestOpened : ChestRoom;
        if (menus.ArsenalMenu.IsShownOrAlmost)
            return "arsenal";
        if (menus.BonusChoiceMenu.IsShownOrAlmost)
            return menus.BonusChoiceMenu.bonusGenerator.bonusSlots.Any(IsChosen) ? "bonus picked" : "bonus choice";
        if (menus.BossRewardMenu.IsShownOrAlmost)
            return menus.BossRewardMenu.bossRewardUI.bonusSlots.Any(IsChosen) ? "boss reward taken" : BossRewards;
        if (menus.OfflineEarningMenu.IsShownOrAlmost)
        {
            return menus.OfflineEarningMenu.IsOffering && welcomeBackVideo >= WelcomeBackVideo.Watched
                ? WelcomeBackAfterVideo : WelcomeBack;
        }
        if (menus.VictoryMenu.IsShownOrAlmost)
            return Victory;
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
        return level.gameStart.CurrentState == GameStartState.ReadyForFirstInput && !MenuManager.Instance!.IsBlocked
            ? "tap to start" : null;
    }

    private static bool IsChosen(BonusSlot slot) => slot.hasBeenChosen;

    private static bool IsOpen(ChestButton chest) => chest.Open;

    private static string Describe(TestGame game) => $"{game.Save.LastWorld + 1}-{game.Save.LastLevel + 1}";

    /// <summary>How far the verb has gone with the video of the WELCOME BACK on show.</summary>
    private enum WelcomeBackVideo
    {
        NotTaken, Asked, Playing, Watched,

        /// <summary>The screen has come back after a quit with the sum that its video made.</summary>
        WatchedBeforeTheQuit,
    }

    /// <summary>A quit, by the moment it was made at, its kind and its number among the relaunches.</summary>
    private sealed record Quit(string Moment, bool Kill, int Number);

    /// <summary>A relaunch still to be compared with what the ledger and the files held at its quit.</summary>
    /// <param name="Unsaved">Whether the kill left a draft, so that what is missing was being written.</param>
    private sealed record Launch(Quit Quit, Holdings Expected, Holdings Saved, bool Unsaved)
    {
        public Holdings Expected { get; set; } = Expected;
    }

    internal sealed class Moment
    {
        public int Visits, Quits, Kills, Losses;
    }

    /// <summary>What the games of one run add up to, each with a ledger of its own.</summary>
    internal sealed class Totals(Report report)
    {
        public readonly Tally Tally = new(report);
        public readonly SortedDictionary<string, Moment> Moments = [];
        public int Relaunches, Losses, Unsaved;
    }
}
