using System.IO;
using QuillmarTools.Chestroom;

namespace Parapet.Game.Tests;

/// <summary>A save of several files lands whole: a kill at any moment of it leaves all of them before, or all after.</summary>
public sealed class OneStepSaveTests
{
    private static readonly string[] Files = [TestGame.PlayerFile, TestGame.WorldFile, Preferences.FileName];

    public enum Moment { CoinsPick, DefeatWithInstantReloads, RetryWithInstantReloads, Chest }

    [Theory]
    [InlineData(Moment.CoinsPick)]
    [InlineData(Moment.DefeatWithInstantReloads)]
    [InlineData(Moment.RetryWithInstantReloads)]
    [InlineData(Moment.Chest)]
    public void A_kill_at_any_moment_of_a_save_brings_back_the_whole_save_before_or_the_whole_save_after(Moment moment)
    {
        List<string> changes = [];
        Dictionary<string, string?> before, after;
        using (var game = Arrive(moment))
        {
            before = FilesOf(game);
            Disk.BeforeChange = (what, path) => changes.Add($"{what} {Path.GetFileName(path)}");
            Act(game, moment);
            Disk.BeforeChange = null;
            after = FilesOf(game);
        }

        // What the moment saves is one step of two files, and nothing else is written meanwhile.
        var (first, second) = (changes[2][6..], changes[3][6..]);
        Assert.Equal(
            [
                "draft saving.step", "swap saving.step", $"draft {first}", $"draft {second}",
                "draft saving.step", "swap saving.step", $"swap {first}", $"swap {second}", "delete saving.step",
            ],
            changes);
        Assert.NotEqual(before, after);

        // The step counts once the mark that names its drafts is swapped in.
        const int Decided = 6;
        for (var cut = 0; cut < changes.Count; cut++)
        {
            using var game = Arrive(moment);
            KillAt(game, cut, () => Act(game, moment));

            game.Reboot(crash: true);

            var isAfter = cut >= Decided;
            Assert.True(
                (isAfter ? after : before).SequenceEqual(FilesOf(game)), $"A kill before {changes[cut]} mixed the files.");
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + Disk.DraftSuffix));
            Assert.False(File.Exists(game.PathOf(Disk.StepMarkName)));
            game.Launch();
            AssertPlayed(game, moment, isAfter);
        }
    }

    [Theory]
    [InlineData("draft", TestGame.WorldFile, false)]
    [InlineData("swap", TestGame.PlayerFile, true)]
    public void Play_goes_on_over_a_refused_save_and_the_next_save_writes_everything(string what, string file, bool decided)
    {
        using var game = Arrive(Moment.CoinsPick);
        var before = FilesOf(game);
        var refused = false;
        Disk.BeforeChange = (change, path) =>
        {
            if (change == what && Path.GetFileName(path) == file && !refused)
            {
                refused = true;
                throw new IOException("No space left on device");
            }
        };

        Act(game, Moment.CoinsPick);

        Assert.True(refused);
        game.ExpectError("No space left on device");
        Assert.Equal(200, game.Money);
        if (decided)
        {
            // Refused once its mark was down, the step is finished before anything else is written.
            Preferences.SetInt("probe", 1);
            Assert.Equal(200, game.SavedPlayer.money);
        }
        else
        {
            Assert.True(before.SequenceEqual(FilesOf(game)));
        }
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + Disk.DraftSuffix));
        Assert.False(File.Exists(game.PathOf(Disk.StepMarkName)));

        game.Press(game.Menus.BonusChoiceMenu.continueButton);
        Assert.Equal(200, game.SavedPlayer.money);
        Assert.True(game.SavedWorld.levelSaves[1].bonusChoiceDone);
        game.Relaunch(crash: true);
        AssertPlayed(game, Moment.CoinsPick, isAfter: true);
    }

    private static TestGame Arrive(Moment moment)
    {
        switch (moment)
        {
            case Moment.CoinsPick:
                // On this seed the second level's draw holds the COINS card.
                var game = TestGame.Launched(new GameSetup { Level = 1, Seed = 2 });
                if (game.Menus.LevelStartMenu.IsShownOrAlmost)
                    game.Press("START");
                game.WaitUntil(() => game.Menus.BonusChoiceMenu.State == QuillmarTools.Menus.Menu.States.Shown);
                game.Wait(1);
                return game;
            case Moment.DefeatWithInstantReloads:
                return TestGame.InFight(new GameSetup { Level = 2, Player = save => save.giveInfiniteAmmoNextGame = true });
            case Moment.RetryWithInstantReloads:
                return TestGame.AtFailScreen(new GameSetup { Level = 2 });
            default:
                game = TestGame.AtVictoryScreen(new GameSetup { Keys = 3 });
                game.Wait(1);
                return game;
        }
    }

    /// <summary>Plays what saves, up to the end of its save.</summary>
    private static void Act(TestGame game, Moment moment)
    {
        switch (moment)
        {
            case Moment.CoinsPick:
                var slots = game.Menus.BonusChoiceMenu.bonusGenerator.bonusSlots;
                var coins = slots.Single(slot => slot.currentBonus is CurrencyBonus);
                game.Press(coins.button!);
                break;
            case Moment.DefeatWithInstantReloads:
                Scenes.Find<PlayerProtectedZone>()!.DamageOnEnter(PlayerHealth.FullHealth);
                game.Step();
                break;
            case Moment.RetryWithInstantReloads:
                // The video's reward and the retry's whole wall; the reload of the level comes a frame later.
                game.Press("INSTANT RELOADS");
                game.WaitUntil(() => game.Save.giveInfiniteAmmoNextGame);
                break;
            default:
                var chest = ChestroomPanelController.Instance.Chests[0];
                game.Press(chest.SceneObject);
                game.WaitUntil(() => !chest.IsRevealing);
                break;
        }
    }

    /// <summary>What the relaunched game gives: the moment's save undone, or all of it.</summary>
    private static void AssertPlayed(TestGame game, Moment moment, bool isAfter)
    {
        switch (moment)
        {
            case Moment.CoinsPick:
                if (game.Menus.LevelStartMenu.IsShownOrAlmost)
                    game.Press("START");
                game.Wait(1);
                Assert.Equal((isAfter ? 200 : 0, !isAfter), (game.Money, game.Menus.BonusChoiceMenu.IsShownOrAlmost));
                break;
            case Moment.DefeatWithInstantReloads or Moment.RetryWithInstantReloads:
                // Lost, the fight has spent its reloads; retried after the video, it has them; the wall is whole either way.
                game.StartFight();
                var reloads = isAfter == (moment == Moment.RetryWithInstantReloads);
                Assert.Equal(
                    (reloads ? 100 : 0, PlayerHealth.FullHealth),
                    (game.Player.stats.CooldownReductionPercentage, game.WorldSave.health.health));
                break;
            default:
                var victoryCoins = game.Level.EarnedMoney;
                Assert.Equal(isAfter ? 2 : 3, ChestroomManager.NbKeys);
                Assert.Equal(isAfter, game.Money > victoryCoins);
                break;
        }
    }

    /// <summary>Lets every change to the files from the one numbered <paramref name="cut"/> on fail, as a kill would.</summary>
    private static void KillAt(TestGame game, int cut, Action play)
    {
        const string Killed = "killed before this change";
        var seen = 0;
        Disk.BeforeChange = (_, _) =>
        {
            if (seen++ >= cut)
                throw new InvalidOperationException(Killed);
        };
        game.TolerateError(Killed);
        try
        {
            play();
        }
        catch (InvalidOperationException killed) when (killed.Message == Killed)
        {
        }
    }

    private static Dictionary<string, string?> FilesOf(TestGame game) => Files.ToDictionary(
        file => file, file => File.Exists(game.PathOf(file)) ? File.ReadAllText(game.PathOf(file)) : null);
}
