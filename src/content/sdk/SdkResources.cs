/*
 * Pairs the names that the SDK asks for with factories that build the matching objects in code:
 * settings, constants, the strip behind the banner and the debug interstitial. The names come from
 * the SDK's own constants, so the two sides cannot drift apart. Nothing is built until a factory
 * is called.
 */
using Parapet.Services;
using Quillmar.Internal;
using Quillmar.Internal.Advertisement;
using Quillmar.Internal.Configuration;
using AdsFacade = Quillmar.NuboSDK.Advertisement.AdvertisementManager;

namespace Parapet.Content;

/// <summary>The assets that the ads and analytics SDK loads by name.</summary>
public static class SdkResources
{
    /// <summary>
    /// The list is made anew on each read, and each call of a factory makes a new object, so a
    /// caller that wants a single instance has to keep it.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> All =>
    [
        new(QuillmarInternal.SettingsResource, Settings),
        new(QuillmarInternal.ConstantsResource, () => new QuillmarCustomConstants()),
        new(AdsFacade.BackgroundResource, BannerBackground),
        new(DebugAdvertisementManager.PanelResource, DebugPanel),
    ];

    /// <summary>
    /// Each platform gets a configuration object of its own, so changing one leaves the other
    /// alone.
    /// </summary>
    private static GameInfos Settings() => new()
    {
        StudioName = "Placeholder studio",
        GameName = "Parapet",
        AndroidConfiguration = Placeholders(),
        IosConfiguration = Placeholders(),
    };

    // The local services ask only that these are not empty.
    private static GameConfiguration Placeholders() => new()
    {
        SocialAppId = "placeholder-social-app",
        GameAnalyticsGameKey = "placeholder-analytics-game",
        GameAnalyticsSecretKey = "placeholder-analytics-secret",
        MediationName = "Local samples",
        MediationAppId = "placeholder-mediation-app",
        AdNetworkAppId = "placeholder-network-app",
        BannerId = "placeholder-banner",
        InterstitialId = "placeholder-interstitial",
        RewardedVideoId = "placeholder-rewarded",
        AppsflyerApiKey = "placeholder-attribution-key",
        AppsFlyerAppid = "placeholder-attribution-app",
        CrossPromotionBundle = "placeholder.parapet",
    };

    /// <summary>
    /// The backdrop blocks the pointer, so a tap on the strip does not reach the game beneath it.
    /// </summary>
    private static SceneObject BannerBackground()
    {
        // One below the banner strip's order, so that the banner is drawn over its background and
        // not hidden by it.
        var canvas = Canvas.Overlay(AdsFacade.BackgroundResource, BannerStrip.SortingOrder - 1);
        var backdrop = canvas.AddBox("Backdrop", Color.Hex(0x161C36)).Band(Anchor.Bottom, 200);
        (backdrop.BottomColor, backdrop.BlocksPointer) = (Color.Hex(0x10152B), true);
        backdrop.AddBox("Edge", Color.Hex(0x2B3563)).Band(Anchor.Top, 4);
        return canvas.SceneObject;
    }

    /// <summary>
    /// The panel component is added first and its fields are filled as the parts are made, because
    /// both buttons call back into it or into what it holds.
    /// </summary>
    private static SceneObject DebugPanel()
    {
        var canvas = Canvas.Overlay("Debug interstitial");
        var panel = canvas.SceneObject.Add<DebugInterstitial>();
        canvas.AddBox("Backdrop", Color.Hex(0x1B2340)).BlocksPointer = true;
        panel._interstitialText = canvas.AddLabel("", 56).Sized(900, 400).At(0, 200);
        panel._interstitialText.Wrap = true;

        var hide = canvas.AddBox("Hide", Color.Hex(0x2B3563), Image.Round).Sized(240, 240).At(-180, -200);
        var timer = hide.AddBox("Timer", Color.Hex(0x56D364), Image.Round);
        timer.FillMethod = FillMethod.Radial;
        hide.AddLabel("HIDE", 64);
        panel._hideButton = hide.SceneObject.Add(new HideButton { HideImage = timer });
        // The method group binds to the HideButton held at this moment, so the field has to be
        // assigned before this line.
        hide.SceneObject.Add<Button>().Clicked.Add(panel._hideButton.OnClick);

        var fail = canvas.AddBox("Fail", Color.Hex(0xF2545B), Image.Round).Sized(240, 240).At(180, -200);
        fail.AddLabel("FAIL", 64);
        fail.SceneObject.Add<Button>().Clicked.Add(panel.MarkInterstitialAsFail);
        return canvas.SceneObject;
    }
}
