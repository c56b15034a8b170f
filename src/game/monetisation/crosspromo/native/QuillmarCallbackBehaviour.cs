/*
 * Connects a component to the static callbacks of QuillmarPromo while it is enabled. Subclasses
 * override the handlers they need, and the empty defaults cover the rest.
 */
namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>A component that hears the native library's answers while it is enabled.</summary>
public class QuillmarCallbackBehaviour : Component
{
    /// <summary>
    /// An override has to call this base method, or none of the handlers is connected.
    /// </summary>
    protected override void OnEnable()
    {
        // This one is a plain delegate field and not an event, so assigning to it elsewhere with =
        // would drop these handlers.
        QuillmarPromo.onErrorRaised += OnSDKErrorRaised;
        QuillmarPromo.onGDPRResult += OnGDPRResult;
        QuillmarPromo.onPromotionResult += OnPromotionLoadResult;
        QuillmarPromo.onPromotionClosed += OnPromotionClosed;
        QuillmarPromo.onSquareReady += OnSquareReady;
        QuillmarPromo.onTrackingResult += OnTrackingResult;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. The callbacks are static, so a handler left in place would
    /// keep a disabled component alive and listening.
    /// </summary>
    protected override void OnDisable()
    {
        QuillmarPromo.onErrorRaised -= OnSDKErrorRaised;
        QuillmarPromo.onGDPRResult -= OnGDPRResult;
        QuillmarPromo.onPromotionResult -= OnPromotionLoadResult;
        QuillmarPromo.onPromotionClosed -= OnPromotionClosed;
        QuillmarPromo.onSquareReady -= OnSquareReady;
        QuillmarPromo.onTrackingResult -= OnTrackingResult;
    }

    protected virtual void OnGDPRResult(OnGDPRResultArgs args) { }

    protected virtual void OnPromotionLoadResult(OnPromotionResultArgs args) { }

    protected virtual void OnPromotionClosed() { }

    protected virtual void OnSDKErrorRaised(OnErrorRaisedArgs args) { }

    protected virtual void OnSquareReady() { }

    protected virtual void OnTrackingResult(OnTrackingResultsArgs args) { }
}
