namespace QuillmarTools.NuboAds;

/// <summary>Tells whether a rewarded video was watched to its end.</summary>
public sealed class ClickAfterRewardedEvent : SceneEvent<bool>;
