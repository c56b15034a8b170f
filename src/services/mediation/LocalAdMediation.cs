/*
 * Plays the part of an ad network with one slot for each format, whose stage decides what may load
 * and show. Loads do nothing until Initialize, which needs the key from SetKey, has succeeded. A
 * full-screen ad is loaded by KeepLoading, claimed by Take and shown in an AdWindow, whose closing
 * empties the slot until the next load. The banner stays ready instead, and appears once it is
 * both wanted and loaded, whichever comes last.
 */
using static Parapet.Services.AdSlot;

namespace Parapet.Services;

/// <summary>Serves sample ads. Like a real network it takes time to load them, and retries by itself.</summary>
internal sealed class LocalAdMediation : IAdMediation
{
    private const float RetryDelay = 4;

    private readonly AdSlot banner = new(AdFormat.Banner, Conditions.BannerLoad, revenue: 0.0002);
    private readonly AdSlot interstitial = new(AdFormat.Interstitial, Conditions.InterstitialLoad, revenue: 0.008);
    private readonly AdSlot rewarded = new(AdFormat.RewardedVideo, Conditions.RewardedLoad, revenue: 0.015);
    private BannerStrip? strip;
    private DebuggerWindow? debugger;
    private bool hasKey;
    private bool isBannerWanted;

    public event Action? Initialized;
    public event Action? BannerLoaded;
    public event Action? BannerLoadFailed;
    public event Action? BannerExpanded;
    public event Action? InterstitialDisplayed;
    public event Action? InterstitialHidden;
    public event Action? InterstitialFailedToDisplay;
    public event Action? RewardedDisplayed;
    public event Action? RewardReceived;
    public event Action? RewardedHidden;
    public event Action? RewardedFailedToDisplay;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; private set; }
    public IReadOnlyList<AdSlot> Slots => [banner, interstitial, rewarded];

    /// <summary>
    /// Static, so that the field initialisers of the slots can read it.
    /// </summary>
    private static ServiceConditions Conditions => ServiceConditions.Current;

    public void SetKey(string key) => hasKey = key != "";

    public void SetUserConsent(bool consent) => HasUserConsent = consent;

    /// <summary>
    /// Without a key, or while the start is set to fail, it tries again after 4 seconds and the
    /// start delay, so a key set late is still picked up.
    /// </summary>
    public void Initialize() => ServiceClock.After(Conditions.MediationStart.Delay, () =>
    {
        if (!hasKey || Conditions.MediationStart.Fails)
        {
            ServiceClock.After(RetryDelay, Initialize);
            return;
        }
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void CreateBanner(string unit)
    {
        if (!IsInitialized)
            return;
        banner.Load(unit, loaded =>
        {
            (loaded ? BannerLoaded : BannerLoadFailed)?.Invoke();
            // Shows a banner that was asked for during the load. After a failure this does
            // nothing, as ExpandBanner checks the stage itself.
            ExpandBanner();
        });
    }

    public void ShowBanner(string unit)
    {
        // During a load noting the wish is enough, since the load's callback expands the banner. A
        // failed load is not repeated by itself, so asking again starts a new one.
        isBannerWanted = true;
        if (banner.State == Stage.Failed)
            CreateBanner(unit);
        else if (banner.IsReady(unit))
            ServiceClock.After(0, ExpandBanner);
    }

    public void HideBanner(string unit)
    {
        // The slot keeps its stage, so a ready banner can be shown again without another load.
        isBannerWanted = false;
        strip?.SceneObject.Destroy();
        strip = null;
    }

    public void LoadInterstitial(string unit) => KeepLoading(interstitial, unit);

    public bool IsInterstitialReady(string unit) => interstitial.IsReady(unit);

    public void ShowInterstitial(string unit)
    {
        if (!Take(interstitial, unit, () => InterstitialFailedToDisplay?.Invoke()))
            return;
        AdWindow.OpenInterstitial(() =>
        {
            // Emptied before the event is raised, so that a handler can load the next ad at once:
            // KeepLoading ignores a slot that is still Showing.
            interstitial.State = Stage.Empty;
            InterstitialHidden?.Invoke();
        });
        ServiceClock.After(0, () => InterstitialDisplayed?.Invoke());
    }

    public void LoadRewarded(string unit) => KeepLoading(rewarded, unit);

    public bool IsRewardedReady(string unit) => rewarded.IsReady(unit);

    public void ShowRewarded(string unit)
    {
        if (!Take(rewarded, unit, () => RewardedFailedToDisplay?.Invoke()))
            return;
        AdWindow.OpenRewarded(watched =>
        {
            rewarded.State = Stage.Empty;
            // Paid as the window goes, so that the player sees the reward arrive.
            if (watched)
                Log.Guard(RewardReceived);
            RewardedHidden?.Invoke();
        });
        ServiceClock.After(0, () => RewardedDisplayed?.Invoke());
    }

    /// <summary>
    /// A unit that no slot was asked to load pays 0.
    /// </summary>
    public double RevenueOf(string unit) => Slots.FirstOrDefault(slot => slot.Unit == unit)?.Revenue ?? 0;

    public void ShowDebugger()
    {
        if (!debugger.IsAlive())
            debugger = DebuggerWindow.Open(this);
    }

    private void ExpandBanner()
    {
        if (!isBannerWanted || banner.State != Stage.Ready)
            return;
        // A strip already on screen is kept, so there is one at most.
        strip ??= BannerStrip.Open();
        banner.Impressions++;
        BannerExpanded?.Invoke();
    }

    private void KeepLoading(AdSlot slot, string unit)
    {
        // A retry that comes due after the caller has loaded an ad by itself ends here. A slot
        // still Loading gets past this test, but AdSlot.Load then ignores the call.
        if (!IsInitialized || slot.State is Stage.Ready or Stage.Showing)
            return;
        slot.Load(unit, loaded =>
        {
            if (!loaded)
                ServiceClock.After(RetryDelay, () => KeepLoading(slot, unit));
        });
    }

    /// <summary>Takes the slot's ad for showing, or else reports the failure and replaces the ad.</summary>
    private bool Take(AdSlot slot, string unit, Action failed)
    {
        // The two full-screen formats shut each other out: a rewarded video cannot start over an
        // open interstitial.
        var isScreenFree = interstitial.State != Stage.Showing && rewarded.State != Stage.Showing;
        if (slot.IsReady(unit) && isScreenFree && !Conditions.AdDisplay.Fails)
        {
            slot.State = Stage.Showing;
            slot.Impressions++;
            return true;
        }

        // A ready ad that could not be shown is given up, because KeepLoading would skip a slot
        // left Ready.
        if (slot.IsReady(unit))
            slot.State = Stage.Empty;
        ServiceClock.After(Conditions.AdDisplay.Delay, () =>
        {
            // Comes before the report, so a handler that asks for a load itself meets the one
            // under way and starts no second.
            KeepLoading(slot, unit);
            failed();
        });
        return false;
    }
}
