namespace Parapet.Runtime;

/// <summary>One message in the log; an exception's comes with its stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}
