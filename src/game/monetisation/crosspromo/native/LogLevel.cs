namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>How serious a line of the bridge's log is.</summary>
public enum LogLevel
{
    VERBOSE,
    DEBUG,
    WARNING,
    ERROR,
    NONE,
}
