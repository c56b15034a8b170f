/*
 * Sends requests to QuillmarPromo and receives the answers in the overridden callbacks. On
 * creation it logs the consent state, initializes the library and asks for a promotion straight
 * away. The square takes two steps: OnShowSquare fetches it, and OnSquareReady shows it. Nothing
 * is stored here, so the answers only reach the log.
 */
using static Parapet.Runtime.Log;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Makes each request of the promotion and consent library from a button, and logs the answers.</summary>
public sealed class QuillmarDemo : QuillmarCallbackBehaviour
{
    private const string Prefix = "QuillmarPromotionController > ";

    public Label? _gdprValue;
    public Label? _gdprButtonText;

    public void OnShowSquare() => Run(QuillmarPromo.FetchSquare());

    public void OnRemoveSquare() => Run(QuillmarPromo.RemoveSquare());

    public void OnVideoButton() => Run(QuillmarPromo.RequestQuillmarPromo());

    public void OnShowGDPRButton() => Run(QuillmarPromo.ShowGDPR());

    public void OnCheckGDPRButton()
    {
        // Reads the present value directly, without waiting for a callback, and skips the label if
        // none is assigned.
        var accepted = QuillmarPromo.GetGdprValue();
        Info($"Is in GDPR accepted {accepted}");
        _gdprValue?.Text = accepted ? "Policies accepted" : "Policies rejected";
    }

    protected override void OnCreate()
    {
        Info($"IsInGDPRCountry is {QuillmarPromo.IsInGDPRCountry()}");
        Info($"GetGdprValue is {QuillmarPromo.GetGdprValue()}");
        // Comes before the request that follows, which relies on the library being set up.
        QuillmarPromo.Initialize(null);
        Run(QuillmarPromo.RequestQuillmarPromo());
    }

    protected override void OnGDPRResult(OnGDPRResultArgs args) =>
        Info(Prefix + "OnGDPRResult : Invoked. Accepted : " + args.HasBeenAccepted);

    protected override void OnPromotionLoadResult(OnPromotionResultArgs args) =>
        Finish("OnPromotionResult : Invoked. Result : " + args.PromotionResult);

    protected override void OnPromotionClosed() => Finish("OnPromotionClosed : Invoked.");

    protected override void OnSquareReady()
    {
        Info(Prefix + "OnSquareReady.");
        // The square is shown here rather than in OnShowSquare, because only this callback tells
        // that the fetch is complete.
        Run(QuillmarPromo.ShowSquare(new Vector2(0.2f, 0.3f)));
    }

    protected override void OnTrackingResult(OnTrackingResultsArgs args) =>
        Info($"OnTrackingResult > Tracking Ready and result flow {args.SkAdNetworkResult}");

    /// <summary>
    /// Shared by the load result and the closing, so "All is done" follows either, whatever the
    /// result was.
    /// </summary>
    private static void Finish(string message)
    {
        Info(Prefix + message);
        Info("All is done");
    }
}
