/*
 * Checks that stored data outlasts restarts, crashes and damaged files. The preference tests write
 * damaged text into the engine's folder, either before launch or between two sessions, then use
 * Preferences and look at the values, the files set aside and the log. The last test fills a
 * CappedLineFile and measures the space it takes.
 */
using System.IO;

namespace Parapet.Runtime.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_survive_a_crash_while_static_state_does_not()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("keys", 2);
        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("version", "1.2");
        Clock.TimeScale = 0.25f;

        // No save is requested before the crash, so the values must already have been stored by
        // the setters. The time scale is static state and returns to 1.
        engine.Relaunch(crash: true);

        Assert.Equal(
            (2, 0.5f, "1.2"), (Preferences.GetInt("keys"), Preferences.GetFloat("volume"), Preferences.GetString("version")));
        // Asking for an int where text is stored gives the fallback instead of failing or parsing
        // "1.2".
        Assert.Equal(7, Preferences.GetInt("version", 7));
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Covers an empty file, JSON that is not an object, truncated text, a repeated key, a lone
    /// surrogate, and a literal broken by a line break.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"keys\":")]
    [InlineData("{\"keys\":1,\"keys\":2}")]
    [InlineData("{\"keys\":\"\\ud800\"}")]
    [InlineData("{\"keys\": tru\n}\n")]
    public void Damaged_preferences_are_set_aside_and_play_goes_on(string content)
    {
        using var engine = new TestEngine(
            prepare: folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), content));

        // Nothing may be salvaged from the damaged file, so the read gives 0 and 1 is stored.
        // Taking either value of the repeated key would give 2 or 3.
        Preferences.SetInt("keys", Preferences.GetInt("keys") + 1);
        engine.Relaunch();

        Assert.Equal(1, Preferences.GetInt("keys"));
        Assert.Equal(content, File.ReadAllText(engine.PathOf("preferences.json.unreadable")));
        Assert.Contains(engine.Logged, entry => entry.Message.Contains("set aside") && !entry.Message.Contains('\n'));
    }

    [Fact]
    public void Each_time_the_preferences_are_damaged_their_copy_is_kept_beside_the_others()
    {
        using var engine = new TestEngine();
        string[] damages = ["{\"keys\":", "{\"keys\":1,\"keys\":2}", "nul"];

        foreach (var damage in damages)
        {
            engine.Relaunch(meanwhile: () => File.WriteAllText(engine.PathOf(Preferences.FileName), damage));
            // Each session uses the preferences before the next damage replaces the file, so three
            // damaged texts must be set aside under three names.
            Preferences.SetInt("keys", 1);
        }

        Assert.Equal(damages, new[] { "", ".2", ".3" }.Select(suffix => File.ReadAllText(
            engine.PathOf(Preferences.FileName + Disk.UnreadableSuffix + suffix))));
    }

    [Fact]
    public void Damaged_preferences_are_placed_by_line_and_column_from_1()
    {
        using var engine = new TestEngine(
            prepare: folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{\"keys\": 1,\n\"keys\" 2}"));

        Preferences.GetInt("keys");

        var warning = Assert.Single(engine.Logged, entry => entry.Message.Contains("set aside")).Message;
        // On the second line the quoted key fills columns 1 to 6 and the space column 7, so the
        // unexpected 2 stands at column 8.
        Assert.Contains("line 2, column 8", warning);
        Assert.DoesNotContain("LineNumber", warning);
    }

    [Fact]
    public void A_capped_file_keeps_the_latest_lines_in_bounded_space()
    {
        using var engine = new TestEngine();
        var file = new CappedLineFile(engine.PathOf("events/all.jsonl"), capacity: 100);
        for (var i = 0; i < 1001; i++)
            file.Append($"line {i}");

        // The sum takes in all files in the folder, so older lines moved to a neighbouring file
        // count too. About 9,000 bytes are appended, and little more than twice the capacity may
        // remain.
        Assert.InRange(Directory.GetFiles(engine.PathOf("events")).Sum(path => new FileInfo(path).Length), 100, 220);
        Assert.Equal("line 1000", File.ReadAllLines(engine.PathOf("events/all.jsonl"))[^1]);
    }
}
