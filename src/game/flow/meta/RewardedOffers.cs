using QuillmarTools.EasyFirebases;

/// <summary>Tells the analytics that a screen offers a video.</summary>
internal static class RewardedOffers
{
    public static void Propose(this Monetizer.RewardVideoType placement) =>
        LevelAnalytics.Instance.SendRewardedVideoEvent(placement, EasyFirebase.AdsStatus.Proposed);
}
