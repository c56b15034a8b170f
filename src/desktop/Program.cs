/*
 * Declares the two command-line options, then plays either the game or the named demo through
 * GameLoop. The exit code comes from Play, or from the command-line library when the arguments do
 * not parse.
 */
using System.CommandLine;
using System.IO;
using Parapet.Content;

namespace Parapet.Desktop;

/// <summary>Reads the command line and starts the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // DoNotVerify returns the path even when the folder does not exist yet; without it the
        // answer would be empty and the data would land in a relative folder.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, preferences and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Parapet"),
        };
        var demo = new Option<string>("--demo")
        {
            Description = "Starts a developer's demo in place of the game; an unknown name lists them.",
            HelpName = "NAME",
        };
        // Other names are refused while parsing, so the lookup in Demos.All below finds its key.
        demo.AcceptOnlyFromAmong([.. Demos.All.Keys]);

        var command = new RootCommand("Parapet: hold the wall against the horde. Drag to aim; hold or release to fire.")
        {
            dataFolder,
            demo,
        };
        // Without --demo the value is null and the game itself starts.
        command.SetAction(given => given.GetValue(demo) is { } name
            ? Play(Demos.All[name], Demos.DataFolderOf(name, given.GetValue(dataFolder)!))
            : Play(ParapetGame.Definition, given.GetValue(dataFolder)!));
        return command.Parse(args).Invoke();
    }

    private static int Play(GameDefinition game, string dataFolder)
    {
        try
        {
            GameLoop.Run(game, dataFolder, Sounds.Prepare);
            return 0;
        }
        catch (StartupException problem)
        {
            // Just this exception becomes a one-line message and exit code 1; others pass through.
            problem.Report();
            return StartupException.ExitCode;
        }
    }
}
