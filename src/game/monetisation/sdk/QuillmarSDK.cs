using Quillmar.NuboSDK.Advertisement;
using Quillmar.NuboSDK.Analytics;
using Quillmar.NuboSDK.CrossPromo;

namespace Quillmar.NuboSDK;

/// <summary>Publishes the SDK's three facades and starts them: promotion first, then ads, then analytics.</summary>
public sealed class QuillmarSDK : Component
{
    public static QuillmarSDK Instance { get; private set; } = null!;
    public static AdvertisementManager Advertisement { get; private set; } = null!;
    public static AnalyticsManager Analytics { get; private set; } = null!;
    public static CrossPromoManager CrossPromo { get; private set; } = null!;

    protected override void OnCreate()
    {
        CrossPromo = SceneObject.Add<CrossPromoManager>();
        Advertisement = SceneObject.Add<AdvertisementManager>();
        Analytics = SceneObject.Add<AnalyticsManager>();
        Instance = this;
        Initialize();
    }

    // Ads and analytics both need the stored consent, which the promotion library owns.
    private static void Initialize() => CrossPromo.Initialize(() =>
    {
        Advertisement.Initialize();
        Analytics.Initialize();
    });
}
