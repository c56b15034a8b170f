/*
 * Sends the bridge's messages to the engine log. The four named methods only choose a level, and
 * LogMessage adds the prefix and maps that level to one of the engine's three.
 */
namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Writes the bridge's lines to the log under the SDK's prefix.</summary>
public static class Log
{
    public const string PREFIX = "QuillmarSDK > ";

    public static void Verbose(string message) => LogMessage(LogLevel.VERBOSE, message);

    public static void Debug(string message) => LogMessage(LogLevel.DEBUG, message);

    public static void Warning(string message) => LogMessage(LogLevel.WARNING, message);

    public static void Error(string message) => LogMessage(LogLevel.ERROR, message);

    public static void LogMessage(LogLevel level, string message)
    {
        switch (level)
        {
            // The engine log is given no finer level than Info here, so both end up there.
            case LogLevel.VERBOSE or LogLevel.DEBUG:
                // Written in full because plain Log means this class inside the namespace.
                Parapet.Runtime.Log.Info(PREFIX + message);
                break;
            case LogLevel.WARNING:
                Parapet.Runtime.Log.Warning(PREFIX + message);
                break;
            case LogLevel.ERROR:
                Parapet.Runtime.Log.Error(PREFIX + message);
                break;
            // Reached by LogLevel.NONE and by undefined values; the caller's message is replaced
            // by this error.
            default:
                Parapet.Runtime.Log.Error(PREFIX + "LogLevel is at an incorrect value.");
                break;
        }
    }
}
