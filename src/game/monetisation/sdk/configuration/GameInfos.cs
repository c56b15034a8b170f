namespace Quillmar.Internal.Configuration;

/// <summary>The SDK's settings asset: who made the game, and the keys and ad units of each platform.</summary>
public sealed class GameInfos : DataAsset
{
    public string StudioName = "";
    public string GameName = "";
    public GameConfiguration IosConfiguration = new();
    public GameConfiguration AndroidConfiguration = new();
    public List<string> SKAdNetworksId = [];
    public List<UnRecommendedVersions> UnRecommendedEngineVersions = [];
    public float BannerHeight = 180;
    public int GameState;

    public GameConfiguration GetConfigurationForCurrentPlatform() => AndroidConfiguration;
}
