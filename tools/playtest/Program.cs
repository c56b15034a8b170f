/*
 * Parses the command line, sets the culture and runs the chosen verb, whose result becomes the
 * exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Parapet.Playtest;

/// <summary>Reads the command line and runs one verb.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Recursive lets the option follow a verb as well as precede it.
        var culture = new Option<string>("--culture") { Description = "Plays under a culture, such as tr-TR.", Recursive = true };
        var verbs = new RootCommand("Drives the real game, with its real content, from outside.")
        {
            culture,
            CampaignRun.Verb(),
            RelaunchRun.Verb(),
            MonkeyRun.Verb(),
            KillRun.Verb(),
            Saver.Verb(),
            GalleryRun.Verb(),
            Bench.Verb(),
            FramesRun.Verb(),
            SoundRun.Verb(),
        };
        var given = verbs.Parse(args);
        // Parsing supplies the culture, which must be set before Invoke for the verb to run under
        // it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(given.GetValue(culture) ?? "");
        return given.Invoke();
    }
}
