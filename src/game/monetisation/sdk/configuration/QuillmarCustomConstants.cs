namespace Quillmar.Internal.Configuration;

/// <summary>The few values of the SDK that a game may tune.</summary>
public sealed class QuillmarCustomConstants : DataAsset
{
    /// <summary>Wall-clock seconds between a full-screen ad and the next interstitial.</summary>
    public int InterstitialDelay = 30;

    /// <summary>Height in pixels of the backdrop behind the banner.</summary>
    public int BannerHeight = 200;

    /// <summary>Replaces the attribution key of the platform configuration when not empty.</summary>
    public string AppsflyerCustomKey = "";
}
