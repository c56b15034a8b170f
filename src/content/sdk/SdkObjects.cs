using QuillmarTools.EasyFirebases;
using QuillmarTools.EasyRemoteConfigs;
using QuillmarTools.EasyReviews;
using QuillmarTools.NuboAds;

namespace Parapet.Content;

/// <summary>The scene objects through which the game uses ads, analytics, remote configuration and the review prompt.</summary>
public static class SdkObjects
{
    /// <summary>For the start scene; it lives for the whole run.</summary>
    /// <remarks>Starting there means that the remote values and the banner's room are settled before the first level.</remarks>
    public static SceneObject ForTheRun() => new SceneObject("Ads and analytics").With(
        new Monetizer(),
        new AdsManager(),
        new EasyFirebase(),
        new EasyFirebaseCrossPromoCallbacks(),
        new EasyRemoteConfig { initializeAtStart = true },
        new EasyReview());

    /// <summary>For the game scene.</summary>
    public static SceneObject ForALevel(LevelController level)
    {
        var analyser = new LevelAnalyser { levelController = level };
        return new SceneObject("Level analytics").With(analyser, new LevelAnalytics
        {
            analyticsMask = LevelAnalytics.AnalyticType.NuboSDK | LevelAnalytics.AnalyticType.CustomFirebase,
            levelController = level,
            analyser = analyser,
            gameState = GameAssets.State,
        });
    }
}
