/*
 * Sends events through the analytics, attribution and social services, feeds files to remote
 * configuration, and judges both by the data folder and log of a TestEngine. Events are read back
 * with run.Recorded, which turns each line of a file in analytics/ into a name and key=value
 * pairs. Remote configuration goes the other way: a prepare callback writes remote-config.json
 * before the boot, and Start reads it over the following frames.
 */
using System.IO;

namespace Parapet.Services.Tests;

public sealed class AnalyticsServiceTests
{
    private static IEventCollector Collector => OutsideServices.EventAnalytics.DefaultCollector;

    [Fact]
    public void A_service_that_was_not_started_records_nothing()
    {
        using var run = new TestEngine();

        OutsideServices.GameAnalytics.AdShown(AdFormat.Banner, "network", "placement");
        OutsideServices.Attribution.SendEvent("event", new Dictionary<string, string>());
        OutsideServices.Social.ReportActivation();
        Collector.Send("event");

        // Even the folder must be missing, so an empty file would fail this too.
        Assert.False(Directory.Exists(run.PathOf("analytics")));
    }

    [Fact]
    public void The_collection_switch_is_remembered_between_runs()
    {
        using var run = new TestEngine();
        Collector.SetCollectionEnabled(true);
        // A crash skips Engine.Quit, so the switch must already be on disk when
        // SetCollectionEnabled returns.
        run.Relaunch(crash: true);
        Collector.Send("kept", [new("whole", 3), new("real", 0.1f), new("text", "a \"b\"\n"), new("ratio", float.NaN)]);
        Collector.SetCollectionEnabled(false);
        run.Relaunch(crash: true);
        Collector.Send("dropped");

        // 0.1f must not widen to 0.10000000149011612, and NaN, which JSON cannot hold as a number,
        // reads back as empty text.
        Assert.Equal(["kept whole=3 real=0.1 text=a \"b\"\n ratio="], run.Recorded("events"));
    }

    [Fact]
    public void A_write_that_fails_never_reaches_the_game()
    {
        // A file named like the folder keeps the folder from being created. Once it is deleted,
        // the next event must get through without another Initialize.
        using var run = new TestEngine(prepare: folder => File.WriteAllText(Path.Combine(folder, "analytics"), "in the way"));
        OutsideServices.GameAnalytics.Initialize();

        OutsideServices.GameAnalytics.Design("lost");
        File.Delete(run.PathOf("analytics"));
        OutsideServices.GameAnalytics.Design("kept");

        Assert.Equal(["design name=kept"], run.Recorded("game"));
    }

    /// <summary>
    /// One bad value spoils the whole file: with "other": [] even the valid key falls back to the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "text" }""", "text", false)]
    [InlineData("""{ "key": 12.5 }""", "12.5", false)]
    [InlineData("""{ "key": true }""", "true", false)]
    [InlineData("""{ "other": 1 }""", "default", false)]
    [InlineData("""{ "key": 1, """, "default", true)]
    [InlineData("""{ "key": 1, "other": [] }""", "default", true)]
    [InlineData("{ \"key\": tru\n}\n", "default", true)]
    [InlineData("null", "default", true)]
    [InlineData("", "default", true)]
    public void Remote_values_are_texts_and_a_malformed_file_warns_once(string file, string expected, bool warns)
    {
        using var run = new TestEngine(prepare: folder => File.WriteAllText(Path.Combine(folder, "remote-config.json"), file));
        var remote = OutsideServices.RemoteConfiguration;

        remote.Start();
        run.Wait(5);

        // Ready means that loading has ended, even if the file was malformed.
        Assert.True(remote.IsReady);
        Assert.Equal(expected, remote.GetValue("key", "default"));
        var warnings = run.Logged.Where(entry => entry.Message.Contains("remote-config.json")).ToList();
        Assert.Equal(warns ? 1 : 0, warnings.Count);
        Assert.All(warnings, warning => Assert.DoesNotContain('\n', warning.Message));
    }

    /// <summary>
    /// In the second row the 2 is the seventh character of its line, though the ninth byte in
    /// UTF-8, and \r\n counts as one line break.
    /// </summary>
    [Theory]
    // The place is where the reader gave up, in characters: the second line of the second row holds one of three bytes.
    [InlineData("{\n  \"worldMap\": tru\n}", "line 2, column 18")]
    [InlineData("{\r\n  \"名字\": 1,\r\n  \"键\" 2\r\n}", "line 3, column 7")]
    [InlineData("{\"key\": 1,", "line 1, column 10")]
    // A value of the wrong kind, or no object at all, is placed where it begins.
    [InlineData("{\"worldMap\": [2]}", "line 1, column 14")]
    [InlineData("{\n  \"名字\": \"x\",\n  \"键\": null\n}", "line 3, column 8")]
    [InlineData("  null", "line 1, column 3")]
    [InlineData("\n[1]", "line 2, column 1")]
    public void A_malformed_file_is_placed_by_line_and_column_from_1(string file, string place)
    {
        using var run = new TestEngine(prepare: folder => File.WriteAllText(Path.Combine(folder, "remote-config.json"), file));

        OutsideServices.RemoteConfiguration.Start();
        run.Wait(5);

        var warning = Assert.Single(run.Logged, entry => entry.Message.Contains("remote-config.json")).Message;
        Assert.Contains(place, warning);
        // The message of a JsonException carries its own LineNumber, counted from 0, which would
        // contradict the place given here.
        Assert.DoesNotContain("LineNumber", warning);
    }
}
