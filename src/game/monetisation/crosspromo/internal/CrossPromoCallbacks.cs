using QuillmarCrossPromotion.NativeSDK;
using Log = Parapet.Runtime.Log;

namespace Quillmar.Internal.CrossPromo;

/// <summary>Reacts to the native library's answers: an accepted consent starts analytics and refreshes the ads.</summary>
public sealed class CrossPromoCallbacks : QuillmarCallbackBehaviour
{
    public const string AttSavedKey = "att_optin";
    public const string AttSentStatusKey = "att_sent";

    public Action? GdprClosed;
    public Action? PromotionClosed;

    /// <summary>This platform has no tracking prompt, so there is nothing to check.</summary>
    public void CheckOnAttEvent() { }

    protected override void OnGDPRResult(OnGDPRResultArgs args)
    {
        Log.Info("gdpr callback");
        if (args.HasBeenAccepted)
        {
            Log.Info("Initialize Analytics after gdpr");
            QuillmarInternal.Analytics.Initialize();
            QuillmarInternal.Advertisement.RefreshUserConsent(true);
        }
        Continuation.RunOnce(ref GdprClosed);
    }

    protected override void OnPromotionClosed()
    {
        Log.Info("Promotion closed");
        Continuation.RunOnce(ref PromotionClosed);
    }
}
