/*
 * Maps the shared analytics calls onto the game-analytics service. Level and custom events pass
 * through StartedService and are dropped until Initialize has run, while install, session and ad
 * events go to the service directly. The first launch and the number of sessions are remembered in
 * the preferences.
 */
using Parapet.Services;

namespace Quillmar.Internal.Analytics;

/// <summary>The back end over the game-analytics service: progression, design and ad events.</summary>
public sealed class GameAnalyticsManager : IAnalyticsManager
{
    private const string FirstLaunchKey = "FirstLaunch";
    private const string SessionCountKey = "SessionCount";

    public bool IsInitialized { get; set; }

    private static IGameAnalytics Service => OutsideServices.GameAnalytics;
    /// <summary>
    /// Null before the start, which turns the calls made through it with ?. into no-ops.
    /// </summary>
    private IGameAnalytics? StartedService => IsInitialized ? Service : null;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        Service.Initialize();
        IsInitialized = true;
    }

    /// <summary>
    /// The ad methods pass on the format only; the revenue is ignored.
    /// </summary>
    public void InterstitialShowed(string revenue) => AdShown(AdFormat.Interstitial);

    public void RewardVideoValidated(string revenue) => AdShown(AdFormat.RewardedVideo);

    public void BannerLoaded(string revenue) => AdShown(AdFormat.Banner);

    public void ApplicationInstalled()
    {
        // A missing key reads as 1, meaning the first launch is still to be reported; 0 is stored
        // afterwards. This guard is separate from the install flag of the manager.
        if (Preferences.GetInt(FirstLaunchKey, 1) != 1)
            return;
        Service.Design("FirstAppLaunch");
        Preferences.SetInt(FirstLaunchKey, 0);
    }

    public void ApplicationSession()
    {
        // Counts this session before sending: with 4 stored, it sends 5 and then stores 5.
        var session = Preferences.GetInt(SessionCountKey) + 1;
        Service.Design("AppLaunch", session);
        Preferences.SetInt(SessionCountKey, session);
    }

    /// <summary>
    /// This service receives no tracking answer.
    /// </summary>
    public void SendAttResult(string value) { }

    public void LevelStarted(string levelName) => StartedService?.Progression(ProgressionStatus.Start, levelName);

    public void LevelPassed(string levelName, int score) =>
        StartedService?.Progression(ProgressionStatus.Complete, levelName, score);

    public void LevelFailed(string levelName, int score) => StartedService?.Progression(ProgressionStatus.Fail, levelName, score);

    public void CustomEvent(string name) => StartedService?.Design(name);

    public void CustomEvent(string name, float value) => StartedService?.Design(name, value);

    private static void AdShown(AdFormat format) => Service.AdShown(format, "default", "default");
}
