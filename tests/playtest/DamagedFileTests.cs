/*
 * Starts the game on damaged files and checks that it can still be played and loses nothing. Each
 * sample is a set of four files, which PlayWith writes into a fresh sandbox, next to a bait file
 * that a redirected save could hit. A player then gets through the launch, where AssertReadOrKept
 * looks at each file that the game owns, wins a level and sees the progress saved. Once the game
 * is disposed, the sandbox itself is compared with what was put there.
 */
using System.IO;
using System.Text;
using System.Text.Json;
using CsCheck;
using QuillmarTools.Chestroom;

namespace Parapet.Playtest.Tests;

public sealed class DamagedFileTests : IDisposable
{
    private const string RemoteFile = "remote-config.json";
    private const string Bait = "Not the game's to touch.";

    /// <summary>
    /// The fields of a save without its outer braces, which DamagedSave adds. The session count of
    /// 4 is looked for again after the launch.
    /// </summary>
    private const string SoundPlayer = """
        "HasAlreadyLaunchApp":true,"SessionCount":4,"lastTimePlayedString":"2029-12-31 10:00:00","muteSound":false,
        "LastLevel":2,"LevelToLoad":3,"LastWorld":0,"LastCumulatedWorld":0,"WorldToLoad":0,"WorldLoop":0,"money":432,
        "unlockedWeapons":[{"weapon":0,"level":1},{"weapon":1,"level":2},{"weapon":2,"level":0}],"unlockedBonuses":[0,4,1,2,3],
        "giveInfiniteAmmoNextGame":false,"upgradeCount":3
        """;
    /// <summary>
    /// The closing true of the last level save is the mark by which PlayWith knows that this file
    /// was read.
    /// </summary>
    private const string SoundWorld = """
        "health":{"health":1234},"worldUnlockedBonus":[1,3],
        "worldUnlockedWeapons":[{"weapon":0,"level":1},{"weapon":1,"level":2}],
        "levelSaves":[{"bonusChoiceDone":false},{"bonusChoiceDone":true}]
        """;
    private const string SoundPreferences = """
        {"firstAppLaunch":1,"ConsentAnswer":0,"ChestroomNbKeys":2,"OpeningCount":77,"AppVersion":"0.9.0","FirstLaunch":0,
        "SessionCount":4,"AppInstalledEventFired":1}
        """;
    private const string SoundRemote = """{"interBefore":false,"worldMap":2,"useArms":"true","minAdTime":30,"minInterLvl":3}""";

    /// <summary>How the game reports a file that it cannot read, and one that owns too few bonuses to fill a draw.</summary>
    private static readonly string[] Complaints =
        ["[Save] Error, fail to load file", "0 options", "more than the group contains"];

    private readonly string sandbox = Directory.CreateTempSubdirectory("parapet-").FullName;

    /// <summary>
    /// The levels of one pass through the campaign, after which progress is compared by remainder.
    /// </summary>
    private static int LevelCount => Content.Campaign.WorldCount * PlayerSave.LevelsPerWorld;

    private string DataFolder => Path.Combine(sandbox, "data");
    private string BaitFile => Path.Combine(sandbox, "bait.save");

    /// <summary>Set the environment variable <c>CsCheck_Iter</c> for a longer run.</summary>
    [Fact]
    public void Whatever_the_files_hold_a_level_can_be_won_and_nothing_is_lost_or_written_elsewhere()
    {
        // One thread, because the samples share the sandbox, which PlayWith deletes and builds
        // anew.
        Gen.Select(DamagedSave(SoundPlayer), DamagedSave(SoundWorld), Damage.To(SoundPreferences), Damage.To(SoundRemote))
            .Select((player, world, preferences, remote) => new Dictionary<string, byte[]>
            {
                [TestGame.PlayerFile] = player,
                [TestGame.WorldFile] = world,
                [Preferences.FileName] = preferences,
                [RemoteFile] = remote,
            })
            .Sample(PlayWith, threads: 1, print: Describe);
    }

    public void Dispose() => Directory.Delete(sandbox, recursive: true);

    /// <summary>
    /// Puts a saveConfig in front of the fields that may name another place to save: the bait, or a
    /// path that does not exist yet. The first of the five locations is the plain one. The damage
    /// is done to the finished text, so it can hit the config as well.
    /// </summary>
    private Gen<byte[]> DamagedSave(string fields) =>
        from location in Gen.OneOf<(int Mode, string Folder, string Name)>(
            (0, "", "player"), (0, "..", "bait"), (0, "", "../new"),
            (1, sandbox, "bait"), (1, Path.Combine(sandbox, "new"), "world"))
        let config = JsonSerializer.Serialize(
            new { directoryMode = location.Mode, directory = location.Folder, fileName = location.Name, fileExtension = "save" })
        from content in Damage.To($$"""{"saveConfig":{{config}},{{fields}}}""")
        select content;

    private void PlayWith(Dictionary<string, byte[]> files)
    {
        // Clears what the constructor or the sample before left, so that the closing look at the
        // sandbox sees this sample alone.
        Directory.Delete(sandbox, recursive: true);
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(BaitFile, Bait);
        foreach (var (name, content) in files)
            File.WriteAllBytes(Path.Combine(DataFolder, name), content);

        // The block ends before the files are compared, so anything written while the game is
        // disposed of is checked too.
        using (var game = new TestGame(new GameSetup { DataFolder = DataFolder }))
        {
            Array.ForEach(Complaints, game.TolerateError);
            // The consent window may come up before the save is loaded, so either ends this wait,
            // and the player then goes on to the load.
            game.WaitUntil(() => game.Save.IsLoaded || Scenes.Find<Services.ConsentWindow>() is not null);
            var player = new Player(game, Skill.Skilled, new Random(1));
            player.GoOnUntil(() => game.Save.IsLoaded);
            // The launch counts itself as a session, so a file that says 4 and was read shows as
            // 5.
            AssertReadOrKept(files, TestGame.PlayerFile, "\"SessionCount\":4,", game.Save.SessionCount == 5);
            // A world loop sets aside the world run that was read, and memory then holds a fresh one.
            var worldRead = game.WorldSave.levelSaves.Any(save => save.bonusChoiceDone)
                || (game.HasLogged("Load player stats") && game.HasLogged("World loop detected"));
            AssertReadOrKept(files, TestGame.WorldFile, ":true}]", worldRead);
            AssertReadOrKept(files, Preferences.FileName, "\"OpeningCount\":77,", ChestroomManager.OpeningCount == 77);

            player.GoToFight();
            // Taken before the win, which moves the progress on and replaces the level.
            var (level, progress) = (game.Level, Holdings.InGame(game).Progress);
            Win(game);
            player.GoOnUntil(() => level.IsDestroyed);
            // Only the progress is used, which comes from the player's save, so an empty world
            // save and zeros will do for the rest.
            var saved = Holdings.Of(game.SavedPlayer, new PlayerWorldSave(), keys: 0, consent: 0);
            // Both sides are taken modulo the level count, so that a win at the last level, which
            // leads back to 0, also counts as one step.
            Assert.Equal((progress + 1) % LevelCount, saved.Progress % LevelCount);
            Assert.True(game.SavedPlayer.money >= 0);
        }

        // The game may read the remote file but must leave it byte for byte as it was.
        Assert.Equal(files[RemoteFile], File.ReadAllBytes(Path.Combine(DataFolder, RemoteFile)));
        // A save that followed its config to a new file or folder in the sandbox would show up as
        // a third entry.
        Assert.Equal([BaitFile, DataFolder], Directory.GetFileSystemEntries(sandbox).Order());
        Assert.Equal(Bait, File.ReadAllText(BaitFile));
    }

    /// <summary>
    /// Either the file was read, so that a value which escaped the damage is in the game, or it was set aside: as
    /// unreadable, or as the world run of an unreadable player file.
    /// </summary>
    private void AssertReadOrKept(Dictionary<string, byte[]> files, string name, string value, bool isValueLoaded)
    {
        var text = Encoding.UTF8.GetString(files[name]);
        // If the value is still in the text, the game must hold it. If the damage took it, say by
        // turning the 4 into 40, a file that parses as an object counts as read.
        var wasRead = text.Contains(value) ? isValueLoaded : IsAnObject(text);
        var copies = new[] { Disk.UnreadableSuffix, GameState.OrphanedRunSuffix }
            .Select(suffix => Path.Combine(DataFolder, name + suffix));
        // A file that was not read must lie beside its old place under one of the two suffixes,
        // with the very bytes that were put there.
        Assert.True(wasRead || copies.Any(copy => File.Exists(copy) && File.ReadAllBytes(copy).SequenceEqual(files[name])),
            $"{name} was lost.");
    }

    /// <summary>
    /// False for a text that is cut short, and also for one that parses but is a list or a bare
    /// value.
    /// </summary>
    private static bool IsAnObject(string text)
    {
        try
        {
            return JsonElement.Parse(text).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Shoots until the weapon has proved itself, then sits out the level's clock.</summary>
    private static void Win(TestGame game)
    {
        // A file may fairly leave the wall with one point, and how hard that is to hold is not the question here.
        game.Player.death.CanDie = false;
        var gunner = new Gunner(game, Skill.Skilled, new Random(1));
        while (EnemyCrowdChecker.EnemyKilled == 0 && !game.Level.isEnded)
            gunner.Act();
        gunner.LetGo();
        // The loop above also stops when the level ends, so this tells a kill from a fight that
        // ended without one.
        Assert.False(game.Level.isEnded, "The weapon killed nobody.");

        // Ten seconds beyond the winning time keep a level that does not end from looping forever;
        // the caller's wait then decides.
        var deadline = Clock.Time + game.Level.CurrentLevelData.waveSequence.winTime + 10;
        while (!game.Level.isEnded && Clock.Time < deadline)
            game.Step(frameTime: Clock.LongestFrame);
    }

    /// <summary>
    /// Cuts each file at 900 characters, since a nested value can run to tens of thousands.
    /// </summary>
    private static string Describe(Dictionary<string, byte[]> files) => string.Concat(
        from file in files
        let text = Encoding.UTF8.GetString(file.Value)
        select $"\n{file.Key}: {text[..Math.Min(text.Length, 900)]}");
}
