/*
 * Runs the consent question, the full-screen promotion and the square, with delays and failures
 * taken from the current service conditions. ShowPromotion either asks through AskForConsent or
 * opens an ad, and both ways finish in End, which lets the next promotion in. An answer passes
 * through StoreAnswer, which saves it before those waiting are told.
 */
namespace Parapet.Services;

/// <summary>Asks for consent, stores the answer and shows sample promotions; every callback comes from a worker thread.</summary>
internal sealed class LocalPromotionLibrary
{
    /// <summary>
    /// The numbers are kept in the preferences and passed out by the bridge, so reordering the
    /// members would change the meaning of answers already stored.
    /// </summary>
    public enum StoredConsent { Accepted, Refused, NotAsked }

    public enum PromotionResult { Loaded, LoadedWithVideo, Failed, ConsentAccepted, ConsentRefused, AlreadyInProgress }

    public const int AgeOfConsent = 16;
    private const string ConsentKey = "ConsentAnswer";

    private Action<bool>? awaitingConsent;
    private bool isPromoting;
    private PromotionSquare? square;

    public static StoredConsent Consent => (StoredConsent)Preferences.GetInt(ConsentKey, (int)StoredConsent.NotAsked);

    public Action<string>? OnError { get; set; }

    private static ServiceConditions Conditions => ServiceConditions.Current;

    public void Start(Action started) => ServiceClock.AfterOnWorker(Conditions.PromotionStart.Delay, () =>
    {
        if (Conditions.PromotionStart.Fails)
            OnError?.Invoke("The initial data could not be loaded.");
        // Runs after a failure as well, once the error has been reported.
        started();
    });

    /// <summary>Whoever asks while the window is open gets the same answer.</summary>
    public void AskForConsent(Action<bool> answered)
    {
        // Tested before the callback is added, so only the first of several callers opens the
        // window.
        if (awaitingConsent == null)
            ConsentWindow.Open(StoreAnswer);
        awaitingConsent += answered;
    }

    /// <summary>A player who has not been asked for consent yet is asked in place of the promotion.</summary>
    public void ShowPromotion(Action<PromotionResult> report, Action closed)
    {
        if (isPromoting)
        {
            // Only the report is called here, not closed, and the promotion under way keeps its
            // flag.
            CallBack(() => report(PromotionResult.AlreadyInProgress));
            return;
        }

        isPromoting = true;
        if (Conditions.ConsentApplies && Consent == StoredConsent.NotAsked)
            AskForConsent(accepted => EndWith(accepted ? PromotionResult.ConsentAccepted : PromotionResult.ConsentRefused));
        else
            ServiceClock.After(Conditions.PromotionLoad.Delay, Loaded);

        void Loaded()
        {
            if (Conditions.PromotionLoad.Fails)
            {
                CallBack(() => EndWith(PromotionResult.Failed));
                return;
            }
            CallBack(() => report(PromotionResult.Loaded));
            AdWindow.OpenPromotion(() => CallBack(End));
        }

        void EndWith(PromotionResult result)
        {
            report(result);
            End();
        }

        void End()
        {
            // Cleared before closed runs, so that a handler can start the next promotion at once.
            isPromoting = false;
            closed();
        }
    }

    public void FetchSquare(Action ready) => ServiceClock.AfterOnWorker(Conditions.PromotionLoad.Delay, () =>
    {
        // Unlike in Start, a failure here leaves the callback uncalled and only the error is
        // reported.
        if (Conditions.PromotionLoad.Fails)
            OnError?.Invoke("The square could not be fetched.");
        else
            ready();
    });

    /// <summary>A normalised place counts from the top left, one in pixels from the bottom left. No scale is full size.</summary>
    public void ShowSquare(Vector2 place, Vector2 scale, float rotation, bool isNormalised)
    {
        RemoveSquare();
        // Turns the vertical axis over: a normalised (0.25, 0.1) becomes (0.25, 0.9) times the
        // screen size.
        var position = isNormalised ? new Vector2(place.X, 1 - place.Y) * Screen.Size : place;
        square = PromotionSquare.Open(position, scale == Vector2.Zero ? Vector2.One : scale, rotation);
    }

    public void RemoveSquare()
    {
        square?.SceneObject.Destroy();
        square = null;
    }

    private static void CallBack(Action callback) => ServiceClock.AfterOnWorker(0, callback);

    private void StoreAnswer(bool accepted)
    {
        Preferences.SetInt(ConsentKey, (int)(accepted ? StoredConsent.Accepted : StoredConsent.Refused));
        // Taken out and cleared before the callbacks run on the worker, so that a question asked
        // from one of them opens a new window instead of joining a list already answered.
        var waiting = awaitingConsent;
        awaitingConsent = null;
        CallBack(() => waiting?.Invoke(accepted));
    }
}
