/*
 * Checks how Holdings tells a loss from a change that is allowed. Missing compares what was held
 * with what a relaunch gives back, and lets gains pass. Launched works out what a launch should
 * make of the holdings it finds, and Differences then lists where the real ones depart from that.
 * The cases vary one sample with records' with expressions, and the last test reads its holdings
 * from files in a temporary folder.
 */
using System.IO;

namespace Parapet.Playtest.Tests;

public sealed class HoldingsTests
{
    // Carrying bought reloads and a broken wall, with a weapon and two bonuses of the run, and a bonus screen to come.
    private static readonly Holdings Held = SampleHoldings.MidWorld with
    {
        Money = 1600,
        Keys = 2,
        InstantReloads = true,
        RunWeapons = "0:1 3:0",
        RunBonuses = "1 1",
        Health = 1800,
        BonusesDone = "0 1 2",
    };

    [Theory]
    [InlineData("the coins of two chests", true)]
    [InlineData("a prize handed over by the quit", false)]
    [InlineData("a weapon of the arsenal", true)]
    [InlineData("a weapon raised a level", false)]
    [InlineData("one of two DAMAGE bonuses", true)]
    [InlineData("the bought reloads", true)]
    [InlineData("a bonus screen's pick", true)]
    [InlineData("a broken wall mended", false)]
    [InlineData("the run of a world that is over", false)]
    public void A_relaunch_that_gives_back_less_than_was_held_is_a_loss_and_one_that_gives_more_is_not(string change, bool isLoss)
    {
        // Each arm changes what its case names and leaves the rest equal, so the verdict rests on
        // that change. The coins fall from 1600 to 700 in the first case and rise to 2050 in the
        // second.
        var later = change switch
        {
            "the coins of two chests" => Held with { Money = 700 },
            "a prize handed over by the quit" => Held with { Money = 2050 },
            "a weapon of the arsenal" => Held with { Weapons = "0:1 2:0" },
            "a weapon raised a level" => Held with { Weapons = "0:2 1:0 2:0", RunWeapons = "0:2 3:0" },
            "one of two DAMAGE bonuses" => Held with { RunBonuses = "1" },
            "the bought reloads" => Held with { InstantReloads = false },
            "a bonus screen's pick" => Held with { BonusesDone = "0 1", RunWeapons = "0:1" },
            "a broken wall mended" => Held with { Health = PlayerHealth.FullHealth },
            _ => Held with { World = 1, Level = 0, RunWeapons = "0:1", RunBonuses = "", BonusesDone = "" },
        };
        // Here the earlier holdings also stand at the first level of world 1, still carrying the
        // run of the world before. Dropping that run is then no loss, though the later holdings
        // have fewer weapons and bonuses.
        var held = change == "the run of a world that is over" ? Held with { World = 1, Level = 0 } : Held;

        Assert.Equal(isLoss, held.Missing(later).Any());
    }

    /// <summary>Each thing that a launch does to what it finds, done right and done wrong.</summary>
    [Theory]
    [InlineData("pays the coins owed", true, false)]
    [InlineData("pays the coins owed twice", true, true)]
    [InlineData("leaves the coins owed at WELCOME BACK", false, false)]
    [InlineData("leaves the coins owed with the interface up", true, true)]
    [InlineData("mends the wall", false, false)]
    [InlineData("leaves the wall broken", false, true)]
    [InlineData("starts the next world's run afresh", false, false)]
    [InlineData("keeps the world's run that is over", false, true)]
    public void A_launch_must_hold_what_it_found_changed_only_as_a_launch_changes_it(string launch, bool interfaceUp, bool isLoss)
    {
        // With 1600 coins held and 300 owed, one payment makes 1900 and a second 2200. The wall is
        // broken as well, so a right launch must also mend it.
        var owing = Held with { Unclaimed = 300, Health = 0 };
        // A new world has been reached, but the weapons, bonuses and finished screens are still
        // those of the last one.
        var over = Held with { World = 1, Level = 0 };
        // The final arm mends the wall and clears the finished screens but keeps weapons and
        // bonuses, which leaves the old run as the one thing wrong.
        var (found, launched) = launch switch
        {
            "pays the coins owed" => (owing, owing with { Money = 1900, Unclaimed = 0, Health = PlayerHealth.FullHealth }),
            "pays the coins owed twice" => (owing, owing with { Money = 2200, Unclaimed = 0, Health = PlayerHealth.FullHealth }),
            "leaves the coins owed at WELCOME BACK" => (owing, owing with { Health = PlayerHealth.FullHealth }),
            "leaves the coins owed with the interface up" => (owing, owing with { Health = PlayerHealth.FullHealth }),
            "mends the wall" => (Held with { Health = 0 }, Held with { Health = PlayerHealth.FullHealth }),
            "leaves the wall broken" => (Held with { Health = 0 }, Held with { Health = 0 }),
            "starts the next world's run afresh" => (over, over with
            {
                RunWeapons = "0:1",
                RunBonuses = "",
                Health = PlayerHealth.FullHealth,
                BonusesDone = "",
            }),
            _ => (over, over with { Health = PlayerHealth.FullHealth, BonusesDone = "" }),
        };

        // The expected state depends on interfaceUp: 300 coins still owed are in order while
        // WELCOME BACK is up, and a difference once the interface is there.
        Assert.Equal(isLoss, found.Launched(interfaceUp, levelWithoutBonusScreen: null).Differences(launched, "found").Any());
    }

    /// <summary>The run as a relaunch found it at a world's first level, after its weapon had been picked there.</summary>
    [Fact]
    public void A_launch_that_drops_what_the_files_hold_is_told_apart_from_one_that_starts_a_run_or_mends_the_wall()
    {
        var folder = Directory.CreateTempSubdirectory("parapet-").FullName;
        try
        {
            // The folder is still empty, so these are the holdings of a game without files.
            var fresh = Holdings.InFiles(folder);
            var started = fresh with { RunWeapons = "0:0", Health = PlayerHealth.FullHealth };
            // A first weapon and a whole wall belong to the start of a run, so they must not be
            // reported.
            Assert.Empty(fresh.Launched(interfaceUp: true, levelWithoutBonusScreen: null).Differences(started, "in the files"));

            // A run in progress with a broken wall: weapon 0 at level 2 and weapon 3 at level 0,
            // which Holdings writes as 0:2 3:0.
            File.WriteAllText(Path.Combine(folder, TestGame.WorldFile), """
                {"health":{"health":0},"worldUnlockedBonus":[],
                 "worldUnlockedWeapons":[{"weapon":0,"level":2},{"weapon":3,"level":0}],
                 "levelSaves":[{"bonusChoiceDone":true}]}
                """);
            var saved = Holdings.InFiles(folder).Launched(interfaceUp: true, levelWithoutBonusScreen: null);
            // Passes whether or not the files' health was 0, because Launched is expected to have
            // set it to full.
            Assert.Empty(saved.Differences(saved with { Health = PlayerHealth.FullHealth }, "in the files"));
            // The whole message is compared, so this also fixes its order: what was expected, the
            // label handed in, then what was found.
            Assert.Equal(
                ["the run's weapons 0:2 3:0 in the files became 0:2"],
                saved.Differences(saved with { RunWeapons = "0:2" }, "in the files"));
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
