/*
 * Translates installs, sessions, tracking answers and ad views into named attribution events, each
 * with a small dictionary of values. Initialize settles the key and app id, then starts the
 * service, and has to run before anything is sent. Level and custom events are only noted in the
 * log.
 */
using Parapet.Services;
using Quillmar.Internal.Configuration;

namespace Quillmar.Internal.Analytics;

/// <summary>The back end over the attribution service, which hears of installs, sessions and ads only.</summary>
public sealed class AppsFlyerManager : Component, IAnalyticsManager
{
    /// <summary>
    /// The analytics manager finds this component by the name of its scene object, so renaming that
    /// object leaves the back end out.
    /// </summary>
    public const string ObjectName = "Appsflyer";

    /// <summary>
    /// Key and app id keep the values set on the component unless a configuration object exists,
    /// which overwrites both.
    /// </summary>
    public string _appsFlyerkey = "";
    public string _iosAppId = "";

    private GameInfos? _configuration;

    public bool IsInitialized { get; set; }

    private static IAttribution Service => OutsideServices.Attribution;

    public void Initialize()
    {
        _configuration = QuillmarInternal.ConfigurationObject;
        if (_configuration != null)
        {
            // A custom key takes precedence over the key in the Android configuration; the app id
            // has no such override.
            var customKey = QuillmarInternal.ConfigurationConstants.AppsflyerCustomKey;
            _appsFlyerkey = customKey != "" ? customKey : _configuration.AndroidConfiguration.AppsflyerApiKey;
            _iosAppId = _configuration.AndroidConfiguration.AppsFlyerAppid;
        }
        // The service gets its key before it is started, and this component as its third argument.
        Service.Initialize(_appsFlyerkey, null, this);
        Service.Start();
        IsInitialized = true;
    }

    /// <summary>
    /// Interstitials and rewarded videos share one event name and differ by placement; banners have
    /// a name of their own.
    /// </summary>
    public void InterstitialShowed(string revenue) => SendImpression("af_ads_watched", "INTERSTITIAL", revenue);

    public void RewardVideoValidated(string revenue) => SendImpression("af_ads_watched", "REWARD_VIDEO", revenue);

    public void BannerLoaded(string revenue) => SendImpression("af_ads_banner_watched", "BANNER", revenue);

    public void ApplicationInstalled() => Send("af_app_install2", "af_install", "");

    public void ApplicationSession() => Send("af_app_session", "af_session", "");

    public void SendAttResult(string value)
    {
        Log.Info("Sending the tracking answer to attribution: " + value);
        Send("af_optin_att2", "af_value", value);
    }

    /// <summary>
    /// The interface demands these methods, and the manager calls them on every back end, so they
    /// have to return quietly.
    /// </summary>
    public void LevelStarted(string levelName) => LogUnsupported(nameof(LevelStarted));

    public void LevelPassed(string levelName, int score) => LogUnsupported(nameof(LevelPassed));

    public void LevelFailed(string levelName, int score) => LogUnsupported(nameof(LevelFailed));

    public void CustomEvent(string name) => LogUnsupported(nameof(CustomEvent));

    public void CustomEvent(string name, float value) => LogUnsupported(nameof(CustomEvent));

    private static void Send(string name, string key, string value) =>
        Service.SendEvent(name, new Dictionary<string, string> { [key] = value });

    /// <summary>
    /// InterstitialShowed("0.02") sends af_placement = INTERSTITIAL and af_revenue = 0.02. The
    /// amount is passed on as text, without parsing.
    /// </summary>
    private static void SendImpression(string name, string placement, string revenue)
    {
        var values = new Dictionary<string, string> { ["af_placement"] = placement };
        if (revenue != "")
            values["af_revenue"] = revenue;
        Service.SendEvent(name, values);
    }

    private static void LogUnsupported(string operation) => Log.Info(operation + " is not supported by the attribution back end");
}
