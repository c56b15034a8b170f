/*
 * Plain data that GameInfos holds once for each platform. Every text starts empty and every list
 * without entries, so an unfilled setting reads as "" and not as null.
 */
namespace Quillmar.Internal.Configuration;

/// <summary>The keys, ad units and build entries of one platform.</summary>
public sealed class GameConfiguration
{
    public string SocialAppId = "";
    public string GameAnalyticsSecretKey = "";
    public string GameAnalyticsGameKey = "";
    public string MediationAppId = "";
    public string MediationName = "";
    public string AdNetworkAppId = "";
    public string RewardedVideoId = "";
    public string InterstitialId = "";
    public string BannerId = "";
    /// <summary>
    /// Used unless QuillmarCustomConstants supplies a non-empty AppsflyerCustomKey, which takes its
    /// place.
    /// </summary>
    public string AppsflyerApiKey = "";
    public string AppsFlyerAppid = "";
    public string CrossPromotionBundle = "";
    public List<ConfigurationRelated> AndroidManifestValues = [];
    public List<ConfigurationRelated> GradleValues = [];
    public List<SDKVersion> SdkList = [];
    public List<MediationAdapter> MediationAdapters = [];
}
