using System.CommandLine;
using System.IO;

namespace Parapet.Playtest;

/// <summary>
/// What <see cref="KillRun"/> kills: it launches the game, says what it loaded, and saves without end, each round one
/// save of the player file, the world run and the preferences together. Told to, it stops at one moment of one round's
/// save and says so, to be killed there.
/// </summary>
internal static class Saver
{
    public const string VerbName = "saver";

    /// <summary>
    /// The changes to the files that one round's save makes, in order, each with what the files hold when a kill comes
    /// just before it.
    /// </summary>
    public static readonly (string Change, string Left)[] Moments =
    [
        ("draft saving.step", "nothing of the save"),
        ("swap saving.step", "the mark's draft"),
        ($"draft {TestGame.PlayerFile}", "the mark, drafting"),
        ($"draft {TestGame.WorldFile}", "the player file's draft"),
        ($"draft {Preferences.FileName}", "two drafts"),
        ("draft saving.step", "every draft"),
        ("swap saving.step", "every draft and the mark's next draft"),
        ($"swap {TestGame.PlayerFile}", "the mark, swapping, and nothing swapped in"),
        ($"swap {TestGame.WorldFile}", "the player file swapped in and not the world run"),
        ($"swap {Preferences.FileName}", "both save files swapped in and not the preferences"),
        ("delete saving.step", "every file swapped in, and the mark"),
    ];

    /// <summary>The first moment at which the round's save counts: its mark, naming the drafts, has been swapped in.</summary>
    public const int Decided = 7;

    public const string StoppedLine = "stopped";

    private const string RoundKey = "SavingRound";

    public static Command Verb()
    {
        var folder = new Argument<string>("folder");
        var stop = new Option<string?>("--stop") { Description = "ROUND:MOMENT, counted from the launch and from 0." };
        var verb = new Command(VerbName) { folder, stop };
        verb.Hidden = true;
        verb.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(stop)));
        return verb;
    }

    /// <summary>What a round of saves leaves in the player file, the world-run file and the preferences.</summary>
    public static int[] MarksOf(int round) => [round, 1 + round % (PlayerHealth.FullHealth - 1), round];

    private static void Run(string folder, string? stop)
    {
        using var game = TestGame.Launched(new GameSetup { DataFolder = folder });
        Console.WriteLine($"{game.Money} {game.WorldSave.health.health} {Preferences.GetInt(RoundKey)}");
        var (stopRound, stopMoment) = stop?.Split(':') is [var atRound, var atMoment]
            ? (int.Parse(atRound), int.Parse(atMoment))
            : (-1, -1);

        // Input ends with the process that started this one, so that this one is never left behind.
        var orphaned = System.Threading.Tasks.Task.Run(Console.In.ReadToEnd);
        for (var (round, rounds) = (game.Money + 1, 0); !orphaned.IsCompleted; round++, rounds++)
        {
            var changes = 0;
            var stopsHere = rounds == stopRound;
            Disk.BeforeChange = (what, path) =>
            {
                var seen = $"{what} {Path.GetFileName(path)}";
                if (Moments[changes++].Change != seen)
                    throw new InvalidOperationException($"The save made {seen} where {Moments[changes - 1].Change} was due.");
                if (stopsHere && changes - 1 == stopMoment)
                    StopFor(round, orphaned);
            };

            var marks = MarksOf(round);
            GameAssets.State.SaveTogether(() =>
            {
                game.Save.Money = marks[0];
                GameAssets.State.SaveAll();
                game.WorldSave.health.health = marks[1];
                game.WorldSave.SaveOrLog();
                Preferences.SetInt(RoundKey, marks[2]);
            });
            Console.WriteLine(round);
        }
    }

    /// <summary>Says where it stands, and waits there to be killed.</summary>
    private static void StopFor(int round, System.Threading.Tasks.Task orphaned)
    {
        Console.WriteLine($"{StoppedLine} {round}");
        orphaned.Wait();
        Environment.Exit(1);
    }
}
