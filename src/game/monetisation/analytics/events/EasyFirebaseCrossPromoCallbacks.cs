/*
 * Hands the consent answer to EasyFirebase: the stored one a real second after the first frame,
 * and a new one whenever the native library raises it.
 */
using Quillmar.Internal.CrossPromo;
using QuillmarCrossPromotion.NativeSDK;

namespace QuillmarTools.EasyFirebases;

/// <summary>Keeps the collection of events in step with the player's consent.</summary>
public sealed class EasyFirebaseCrossPromoCallbacks : QuillmarCallbackBehaviour
{
    protected override void OnFirstFrame() => Run(ApplyStoredConsent());

    protected override void OnGDPRResult(OnGDPRResultArgs args)
    {
        base.OnGDPRResult(args);
        EasyFirebase.Instance.SetAnalyticsCollectionEnabled(args.HasBeenAccepted);
    }

    private static IEnumerable<Pause> ApplyStoredConsent()
    {
        yield return Pause.RealSeconds(1);
        // False unless the stored answer is an acceptance, so a player who has not answered yet
        // counts as refusing.
        EasyFirebase.Instance.SetAnalyticsCollectionEnabled(CrossPromoManager.GetGdprValue());
    }
}
