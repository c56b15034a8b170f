/*
 * Checks the command that starts the saver: the playtest's own executable gets just the saver's
 * arguments, while the dotnet host must first be given the path of the assembly to run.
 */
namespace Parapet.Playtest.Tests;

public sealed class KillRunTests
{
    [Theory]
    [InlineData("/opt/parapet/Parapet.Playtest", "/opt/parapet/Parapet.Playtest.dll", "saver|F")]
    [InlineData(@"C:\parapet\Parapet.Playtest.exe", @"C:\parapet\Parapet.Playtest.dll", "saver|F")]
    [InlineData("/usr/share/dotnet/dotnet", "/opt/parapet/Parapet.Playtest.dll", "/opt/parapet/Parapet.Playtest.dll|saver|F")]
    public void The_saver_is_started_the_way_the_playtest_was(string processPath, string entryAssembly, string arguments)
    {
        var start = KillRun.SaverStart(processPath, entryAssembly, "F");

        Assert.Equal((processPath, arguments), (start.FileName, string.Join('|', start.ArgumentList)));
    }
}
