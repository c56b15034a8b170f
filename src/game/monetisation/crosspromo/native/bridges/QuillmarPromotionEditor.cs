/*
 * Imitates the native library by logging each request and, where it answers, calling back before
 * the method returns. The consent answers agree with each other: the country check is true, the
 * window reports acceptance and the stored opt-in is accepted, so the consent path can be walked
 * through without a device. Several methods go beyond the interface and need a reference of this
 * concrete type.
 */
namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The bridge of an editor, which has no library and answers as if consent applied and was accepted.</summary>
public sealed class QuillmarPromotionEditor : QuillmarPromotionInterface
{
    public void Initialize(Action? onInitialized) => onInitialized?.Invoke();

    public int IsGDPROptIn()
    {
        Log.Debug("GDPR OptIn will always return GDPR_ACCEPTED in the editor.");
        return (int)GDPROptInStatus.GDPR_ACCEPTED;
    }

    public void ShowQuillmarPromo(Action? onClosed, Action<int>? onResult, Action<int>? onTracking) =>
        Parapet.Runtime.Log.Info("Showing QuillmarPromo");

    /// <summary>
    /// Reports the result before the closing, so a caller can act on the code while the promotion
    /// still counts as open. The code sent is PROMOTION_LOADED, the first enum member, hence 0.
    /// </summary>
    public void RequestQuillmarPromo(Action<int>? onResult, Action? onClosed)
    {
        Log.Debug("Promotion shown.");
        onResult?.Invoke((int)OnPromotionResultArgs.PromotionResultEnum.PROMOTION_LOADED);
        onClosed?.Invoke();
    }

    public void ShowSquare(QuillmarSquareTransform transform) => Log.Debug("Square shown.");

    public void UpdateSquareTransform(QuillmarSquareTransform transform) { }

    public void FetchSquare(Action? onReady)
    {
        Log.Debug("Square fetched.");
        onReady?.Invoke();
    }

    public void RemoveSquare() => Log.Debug("Square Removed");

    public bool IsInGDPRCountry()
    {
        Log.Debug("GDPR Country is true. Will always return true in the editor.");
        return true;
    }

    public void ShowGDPR() => Log.Debug("GDPR Shown");

    public void ShowGDPR(Action<bool>? onResult, Action<int>? onTracking)
    {
        Log.Debug("GDPR Shown and accepted. GDPR Optin will always return true in the editor.");
        // True here matches the GDPR_ACCEPTED that IsGDPROptIn returns, whatever was asked before.
        onResult?.Invoke(true);
    }

    public int GetGDPRAge()
    {
        Log.Debug("GDPR age is 0. Will always return true in the editor.");
        return 0;
    }

    public string GetMenuName() => "GDPR WINDOW IN EDITOR";

    public void SetEnableForLowerVersion(bool enabled) => Log.Debug("Not implemented in Editor version");

    public void RegisterErrorCallback(Action<string>? onError) => Log.Warning("No native SDK to debug.");
}
