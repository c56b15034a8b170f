using System.CommandLine;

namespace Parapet.Playtest;

/// <summary>What <see cref="KillRun"/> kills: it launches the game, says what it loaded, and saves without end.</summary>
internal static class Saver
{
    public const string VerbName = "saver";

    private const string RoundKey = "SavingRound";

    public static Command Verb()
    {
        var folder = new Argument<string>("folder");
        var verb = new Command(VerbName) { folder };
        verb.Hidden = true;
        verb.SetAction(given => Run(given.GetValue(folder)!));
        return verb;
    }

    /// <summary>What a round of saves leaves in the player file, the world-run file and the preferences.</summary>
    public static int[] MarksOf(int round) => [round, 1 + round % (PlayerHealth.FullHealth - 1), round];

    private static void Run(string folder)
    {
        using var game = TestGame.Launched(new GameSetup { DataFolder = folder });
        Console.WriteLine($"{game.Money} {game.WorldSave.health.health} {Preferences.GetInt(RoundKey)}");

        // Input ends with the process that started this one, so that this one is never left behind.
        var orphaned = System.Threading.Tasks.Task.Run(Console.In.ReadToEnd);
        for (var round = game.Money + 1; !orphaned.IsCompleted; round++)
        {
            var marks = MarksOf(round);
            game.Save.Money = marks[0];
            GameAssets.State.SaveAll();
            game.WorldSave.health.health = marks[1];
            game.WorldSave.SaveOrLog();
            Preferences.SetInt(RoundKey, marks[2]);
            Console.WriteLine(round);
        }
    }
}
