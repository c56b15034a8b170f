using QuillmarTools.Core.Attributes;
using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.Core.Helpers;

/// <summary>Tells whether the application has been updated since its previous run.</summary>
[ScriptExecutionOrder(-1100)]
public sealed class AppVersion : SingletonAutoInitialize<AppVersion>
{
    private const string PreferenceKey = "AppVersion";

    private Action<string, string>? whenUpdated;

    public static bool hasBeenUpdated { get; private set; }
    public static string previousVersion { get; private set; } = "";
    public static string currentVersion { get; private set; } = "";
    public static bool isInitialized { get; private set; }

    /// <summary>Calls back with the previous and the current version, on a run that follows an update only.</summary>
    public void WhenUpdated(Action<string, string> _whenUpdated)
    {
        if (isInitialized && hasBeenUpdated)
            _whenUpdated(previousVersion, currentVersion);
        else
            whenUpdated += _whenUpdated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        previousVersion = Preferences.GetString(PreferenceKey, "0.0.0");
        currentVersion = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
        hasBeenUpdated = previousVersion != currentVersion;
        if (hasBeenUpdated)
            whenUpdated?.Invoke(previousVersion, currentVersion);
        whenUpdated = null;
        isInitialized = true;
        Preferences.SetString(PreferenceKey, currentVersion);
    }
}
