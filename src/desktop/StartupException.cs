namespace Parapet.Desktop;

/// <summary>The game cannot start in these surroundings; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public void Report() => Console.Error.WriteLine($"Parapet cannot start: {Message}");
}
