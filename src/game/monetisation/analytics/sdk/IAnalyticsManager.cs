/*
 * Shared by the back ends and by the manager that passes events on to them, so each event added
 * here needs a method in all of them.
 */
namespace Quillmar.Internal.Analytics;

/// <summary>A back end that the SDK's analytics events are passed to.</summary>
public interface IAnalyticsManager
{
    /// <summary>
    /// Set by the implementations themselves at the end or start of their Initialize.
    /// </summary>
    bool IsInitialized { get; set; }

    void Initialize();
    void InterstitialShowed(string revenue);
    void RewardVideoValidated(string revenue);
    void BannerLoaded(string revenue);
    void ApplicationInstalled();
    void ApplicationSession();
    void SendAttResult(string value);
    void LevelStarted(string levelName);
    void LevelPassed(string levelName, int score);
    void LevelFailed(string levelName, int score);
    void CustomEvent(string name);
    void CustomEvent(string name, float value);
}
