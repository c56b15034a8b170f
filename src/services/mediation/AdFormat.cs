namespace Parapet.Services;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}
