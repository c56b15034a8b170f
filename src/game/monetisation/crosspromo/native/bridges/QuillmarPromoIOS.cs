/*
 * Answers each call at once with a fixed value or does nothing, so callers need no platform check.
 * Both Initialize overloads call back before they return, and the refused opt-in goes together
 * with a country check that is false.
 */
namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The bridge of the platforms that have no library, where consent does not apply and nothing is promoted.</summary>
public sealed class QuillmarPromoIOS : QuillmarPromotionInterface
{
    public void Initialize(Action? onInitialized) => onInitialized?.Invoke();

    /// <summary>
    /// Not part of the interface, so only code that holds this concrete type reaches it; the
    /// argument reports success.
    /// </summary>
    public void Initialize(Action<bool>? onInitialized) => onInitialized?.Invoke(true);

    public int IsGDPROptIn() => (int)GDPROptInStatus.GDPR_REFUSED;

    public void ShowQuillmarPromo(Action? onClosed, Action<int>? onResult, Action<int>? onTracking) { }

    public void ShowSquare(QuillmarSquareTransform transform) { }

    public void FetchSquare(Action? onReady) { }

    public void RemoveSquare() { }

    public bool IsInGDPRCountry() => false;

    public void ShowGDPR(Action<bool>? onResult, Action<int>? onTracking) { }

    public int GetGDPRAge() => 0;

    public string GetMenuName() => "show GDPR EDITOR";

    public void SetEnableForLowerVersion(bool enabled) { }
}
