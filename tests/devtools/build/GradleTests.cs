/*
 * Checks that a Gradle script is parsed, printed, edited and saved as expected. Each test writes
 * its text to build.gradle in the engine's folder through Read and works on the GradleModifier
 * that comes back. Edits change the tree in memory, and the file changes only at Save.
 */
using System.IO;
using Quillmar.Internal.BuildUtil.Gradle;

namespace Parapet.DevTools.Tests;

public sealed class GradleTests : IDisposable
{
    private readonly TestEngine run = new();

    private string ScriptPath => run.PathOf("build.gradle");

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("android {\r\n\tsdk 30\r\n}\r\n", "\n\tandroid {\n\t\tsdk 30\n\t}")]
    [InlineData("a { b { c } }", "\n\ta {\n\t\tb {\n\t\t\tc\n\t\t}\n\t}")]
    [InlineData("use 'x' // why {\n", "\n\tuse 'x'\n\t// why {")]
    [InlineData("sdk 30 // why\n", "\n\t// why\n\tsdk 30")]
    [InlineData("url 'file:///a/b'\n", "\n\turl 'file:///a/b'")]
    [InlineData("first\nlast line has no line break", "\n\tfirst\n\tlast line has no line break")]
    public void A_script_is_printed_as_it_was_understood(string script, string printed) =>
        Assert.Equal(printed, Read(script).Print());

    [Fact]
    public void A_closing_brace_too_many_names_its_line() =>
        Assert.Contains("line 4", Assert.Throws<FormatException>(() => Read("a {\n// note\n}\n}\n")).Message);

    [Fact]
    public void Edits_reach_statements_only_and_are_saved()
    {
        // The block holds a commented min 1 beside the real min 19, and a plain statement shares
        // the name config with the block, so a careless match would hit the wrong one.
        var script = Read("android {\nconfig\nconfig {\n//min 1\nmin 19\nold 'thing'\n}\n}\n");
        var config = script.Root.TryGetNode("/android/config")!;

        config.ReplaceContentOrAddStartsWith("min", "min 24");
        // No line starts with max yet, so this one is added; the plain replacement below leaves an
        // absent line absent.
        config.ReplaceContentOrAddStartsWith("max", "max 34");
        config.ReplaceContenStartsWith("absent", "absent 1");
        // The same line is there already and must not appear twice in the saved text.
        config.AppendContentNode("max 34");
        // Part of a line is enough for a match: thing removes old 'thing'. For min 1 only the
        // comment is left, which doesn't count.
        Assert.True(config.RemoveContentNode("thing"));
        Assert.False(config.RemoveContentNode("min 1"));
        script.Save();

        Assert.Equal(
            "\n\tandroid {\n\t\tconfig\n\t\tconfig {\n\t\t\t//min 1\n\t\t\tmin 24\n\t\t\tmax 34\n\t\t}\n\t}",
            File.ReadAllText(ScriptPath));
        Assert.Null(script.Root.TryGetNode("android/other"));
        // The log names the part of the path that is missing, not the whole path.
        Assert.True(run.HasLogged("Can't find Node:other"));
    }

    [Fact]
    public void A_save_that_cannot_finish_leaves_the_old_script_whole()
    {
        var script = Read("android {\nsdk 30\n}\n");
        script.Root.TryGetNode("android")!.ReplaceContentOrAddStartsWith("sdk", "sdk 34");
        // Something in the way of the draft stops the write before the script is touched.
        Directory.CreateDirectory(ScriptPath + Disk.DraftSuffix);

        Assert.True(Disk.IsRefusal(Assert.ThrowsAny<Exception>(() => script.Save())));
        // The edit was made in memory, so the old text proves that the file itself was not
        // touched.
        Assert.Equal("android {\nsdk 30\n}\n", File.ReadAllText(ScriptPath));
    }

    private GradleModifier Read(string script)
    {
        File.WriteAllText(ScriptPath, script);
        return new GradleModifier(ScriptPath);
    }
}
