/*
 * Fans each event out to a list of back ends. The game-analytics back end is in the list from
 * construction, while the attribution back end joins in Initialize if the scene holds it.
 * Initialize then starts them all, reports the install once per stored flag and the session once
 * per run, and finally tells the social network of the activation. It is reached only after
 * consent, from the public facade or from the consent callback.
 */
using Parapet.Services;

namespace Quillmar.Internal.Analytics;

/// <summary>Passes every analytics event to each back end, and reports installs and sessions.</summary>
public sealed class AnalyticsManager : IAnalyticsManager, IDisposable
{
    private const string AppInstallEventKey = "AppInstalledEventFired";

    /// <summary>
    /// The order here is the order in which back ends receive an event.
    /// </summary>
    private readonly List<IAnalyticsManager> _analyticsManagers = [];
    private readonly GameAnalyticsManager _gameAnalyticsManager = new();
    private AppsFlyerManager? _appsFlyerManager;

    public AnalyticsManager() => _analyticsManagers.Add(_gameAnalyticsManager);

    public bool IsInitialized { get; set; }

    /// <summary>Consent can be given many times in a run; only the first time starts anything.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;
        // Set before the work below, so a call made during it returns at once.
        IsInitialized = true;

        // Null when the scene has no object of that name or the object lacks the component; events
        // then go to game analytics alone.
        _appsFlyerManager = Scenes.FindByName(AppsFlyerManager.ObjectName)?.Get<AppsFlyerManager>();
        if (_appsFlyerManager != null)
            _analyticsManagers.Add(_appsFlyerManager);
        // Comes after the list is complete and before the first events, because a back end has to
        // be started before it can send.
        _analyticsManagers.ForEach(backEnd => backEnd.Initialize());

        // The flag is stored after the event is sent, so later runs skip it. The install is
        // therefore reported at the first start with consent, not at the first launch.
        if (Preferences.GetInt(AppInstallEventKey) != 1)
        {
            ApplicationInstalled();
            Preferences.SetInt(AppInstallEventKey, 1);
        }
        ApplicationSession();
        ReportActivation(OutsideServices.Social);
    }

    public void InterstitialShowed(string revenue) => _analyticsManagers.ForEach(backEnd => backEnd.InterstitialShowed(revenue));

    public void RewardVideoValidated(string revenue) =>
        _analyticsManagers.ForEach(backEnd => backEnd.RewardVideoValidated(revenue));

    public void BannerLoaded(string revenue) => _analyticsManagers.ForEach(backEnd => backEnd.BannerLoaded(revenue));

    public void ApplicationInstalled() => _analyticsManagers.ForEach(backEnd => backEnd.ApplicationInstalled());

    public void ApplicationSession() => _analyticsManagers.ForEach(backEnd => backEnd.ApplicationSession());

    public void SendAttResult(string value) => _analyticsManagers.ForEach(backEnd => backEnd.SendAttResult(value));

    public void LevelStarted(string levelName) => _analyticsManagers.ForEach(backEnd => backEnd.LevelStarted(levelName));

    public void LevelPassed(string levelName, int score) =>
        _analyticsManagers.ForEach(backEnd => backEnd.LevelPassed(levelName, score));

    public void LevelFailed(string levelName, int score) =>
        _analyticsManagers.ForEach(backEnd => backEnd.LevelFailed(levelName, score));

    public void CustomEvent(string name) => _analyticsManagers.ForEach(backEnd => backEnd.CustomEvent(name));

    public void CustomEvent(string name, float value) => _analyticsManagers.ForEach(backEnd => backEnd.CustomEvent(name, value));

    public void Dispose() => GC.SuppressFinalize(this);

    /// <summary>
    /// Reports at once if the network is already up, otherwise from the callback of its
    /// initialization.
    /// </summary>
    private static void ReportActivation(ISocialNetwork social)
    {
        if (social.IsInitialized)
        {
            social.ReportActivation();
            return;
        }

        social.Initialize(() =>
        {
            // Checked again because the callback can also arrive when the initialization did not
            // succeed.
            if (social.IsInitialized)
                social.ReportActivation();
            else
                Log.Info("Failed to initialize the social-network SDK");
        });
    }
}
