using System.CommandLine;
using System.Globalization;

namespace Parapet.Playtest;

/// <summary>Reads the command line and runs one verb.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var verbs = new RootCommand("Drives the real game, with its real content, from outside.")
        {
            CampaignRun.Verb(),
            MonkeyRun.Verb(),
            GalleryRun.Verb(),
            Bench.Verb(),
        };
        return verbs.Parse(args).Invoke();
    }
}
