namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>What every platform's bridge to the promotion and consent library offers.</summary>
public interface QuillmarPromotionInterface
{
    void Initialize(Action? onInitialized);

    /// <summary>The stored answer, as a <see cref="GDPROptInStatus"/> number.</summary>
    int IsGDPROptIn();

    void ShowQuillmarPromo(Action? onClosed, Action<int>? onResult, Action<int>? onTracking);
    void ShowSquare(QuillmarSquareTransform transform);
    void FetchSquare(Action? onReady);
    void RemoveSquare();
    bool IsInGDPRCountry();
    void ShowGDPR(Action<bool>? onResult, Action<int>? onTracking);
    int GetGDPRAge();
    string GetMenuName();
    void SetEnableForLowerVersion(bool enabled);
}
