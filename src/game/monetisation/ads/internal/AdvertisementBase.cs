using Quillmar.Internal.Configuration;

namespace Quillmar.Internal.Advertisement;

/// <summary>A back end that loads and shows ads.</summary>
public abstract class AdvertisementBase
{
    /// <summary>Which platform configuration of the settings asset the identifiers come from.</summary>
    public ConfigType ConfigurationType { get; } = ConfigType.Android;

    public bool IsInitialized { get; protected set; }

    public abstract void Initialize();
    public abstract bool IsInterstitialAvailable();
    public abstract void ShowInterstitial(Action<bool>? onShown);
    public abstract bool IsRewardedVideoAvailable();
    public abstract void ShowRewardedVideo(Action<bool>? onFinished);
    public abstract void ShowBanner(Action? onShown);
    public abstract void HideBanner(Action? onHidden);
    public abstract void ShowTestSuite();
    public abstract void RefreshUserConsent(bool consent);
}
