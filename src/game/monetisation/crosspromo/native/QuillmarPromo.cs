/*
 * Wraps the native library of the current platform. Initialize has to be called once by the game;
 * the request methods return routines that do nothing until they are run, then wait for the ready
 * flag and make their call. Answers come back through callbacks that raise the static events,
 * which is how listening components hear of them. The consent queries skip the wait and ask the
 * bridge directly.
 */
using Parapet.Services;
using static QuillmarCrossPromotion.NativeSDK.OnPromotionResultArgs;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The way to the promotion and consent library: requests are routines that wait for it, answers are events.</summary>
public static class QuillmarPromo
{
    public const string QuillmarCrossPromoVersion = "1.9.4.4";
    private const bool _isEnabledAttForLowerVersions = false;

    /// <summary>
    /// Becomes true only in the library's own callback, and releases every waiting routine.
    /// </summary>
    private static bool _isInitialized;

    public static event Action<OnGDPRResultArgs>? onGDPRResult;
    public static event Action<OnPromotionResultArgs>? onPromotionResult;
    public static event Action? onPromotionClosed;
    public static event Action? onSquareReady;
    public static event Action<OnTrackingResultsArgs>? onTrackingResult;

    /// <summary>For whoever registers an error callback with the bridge to raise; the SDK itself registers none.</summary>
    public static Action<OnErrorRaisedArgs>? onErrorRaised;

    /// <summary>
    /// Built at first use, together with the main-thread queue. That queue creates a scene object,
    /// so the first use belongs on the main thread.
    /// </summary>
    private static QuillmarPromotionInterface QuillmarPromotion
    {
        get
        {
            if (field == null)
            {
                field = GetQuillmarPromotionInstance();
                MainThreadExecuter.Initialize();
            }
            return field;
        }
    }

    /// <summary>
    /// Makes a new bridge at each call; the property above is what keeps one. An unknown platform
    /// throws, and the property then stays empty and tries again at the next use.
    /// </summary>
    public static QuillmarPromotionInterface GetQuillmarPromotionInstance() => OutsideServices.Native.Platform switch
    {
        NativePlatform.Android => new QuillmarPromotionAndroid(),
        NativePlatform.Editor => new QuillmarPromotionEditor(),
        NativePlatform.Ios or NativePlatform.MacPlayer => new QuillmarPromoIOS(),
        _ => throw new PlatformNotSupportedException("Build platform not supported by Quillmar's SDK."),
    };

    public static void Initialize(Action? onInitialized, bool unused = false)
    {
        // Once the library is ready, a repeated call only runs its action.
        if (_isInitialized)
        {
            onInitialized?.Invoke();
            return;
        }

        Log.Debug("Quillmar runtime SDK version : " + QuillmarCrossPromoVersion);
        QuillmarPromotion.Initialize(() =>
        {
            _isInitialized = true;
            onInitialized?.Invoke();
        });
        QuillmarPromotion.SetEnableForLowerVersion(_isEnabledAttForLowerVersions);
    }

    public static bool IsInGDPRCountry() => QuillmarPromotion.IsInGDPRCountry();

    /// <summary>
    /// A refusal and a first launch without an answer both give false.
    /// </summary>
    public static bool GetGdprValue() => QuillmarPromotion.IsGDPROptIn() == (int)GDPROptInStatus.GDPR_ACCEPTED;

    /// <summary>
    /// The library gets three callbacks here: for the closing, for the result code and for the
    /// tracking answer.
    /// </summary>
    public static IEnumerable<Pause> RequestQuillmarPromo() => WaitForInitialization(() =>
        QuillmarPromotion.ShowQuillmarPromo(() => onPromotionClosed?.Invoke(), RaisePromotionResult, RaiseTracking));

    /// <summary>
    /// Where consent does not apply, no window opens and listeners are told that it was accepted,
    /// so their continuations run in both cases.
    /// </summary>
    public static IEnumerable<Pause> ShowGDPR() => WaitForInitialization(() =>
    {
        if (IsInGDPRCountry())
            QuillmarPromotion.ShowGDPR(RaiseConsent, RaiseTracking);
        else
            RaiseConsent(true);
    });

    public static IEnumerable<Pause> FetchSquare() =>
        WaitForInitialization(() => QuillmarPromotion.FetchSquare(() => onSquareReady?.Invoke()));

    /// <summary>The point is in fractions of the screen from the bottom left; the library counts from the top.</summary>
    public static IEnumerable<Pause> ShowSquare(Vector2 point) =>
        ShowSquare(new QuillmarSquareTransform(point.X, 1 - point.Y, useNormalized: true));

    /// <summary>
    /// Expects the library's own coordinates, counted from the top. The overload above has already
    /// flipped its point: (0.25, 0.75) arrives as (0.25, 0.25).
    /// </summary>
    public static IEnumerable<Pause> ShowSquare(QuillmarSquareTransform onScreen) =>
        WaitForInitialization(() => QuillmarPromotion.ShowSquare(onScreen));

    /// <summary>
    /// The with expression changes a copy, in which only the position is projected to the screen;
    /// scale and rotation pass through as given. The projection happens after the wait, so it uses
    /// the camera as it stands then.
    /// </summary>
    public static IEnumerable<Pause> ShowSquare(QuillmarSquareTransform inWorld, Camera camera) => WaitForInitialization(() =>
        QuillmarPromotion.ShowSquare(inWorld with { Position = camera.WorldToScreen(inWorld.Position) }));

    public static IEnumerable<Pause> RemoveSquare() => WaitForInitialization(() => QuillmarPromotion.RemoveSquare());

    private static IEnumerable<Pause> WaitForInitialization(Action request)
    {
        // Checks once a frame, for as long as it takes. If the flag is already set there is no
        // pause, and the request runs within the first step.
        while (!_isInitialized)
            yield return Pause.NextFrame;
        request();
    }

    private static void RaiseConsent(bool accepted) => onGDPRResult?.Invoke(new OnGDPRResultArgs(accepted));

    private static void RaiseTracking(int result) => onTrackingResult?.Invoke(new OnTrackingResultsArgs(result));

    /// <summary>
    /// The promotion can itself return a consent answer. Those two codes raise the consent event
    /// first, and then every code, these included, raises the promotion result.
    /// </summary>
    private static void RaisePromotionResult(int result)
    {
        var code = (PromotionResultEnum)result;
        if (code is PromotionResultEnum.__PROMOTION_GDPR_ACCEPTED or PromotionResultEnum.__PROMOTION_GDRP_REFUSED)
            RaiseConsent(code == PromotionResultEnum.__PROMOTION_GDPR_ACCEPTED);
        onPromotionResult?.Invoke(new OnPromotionResultArgs(result));
    }
}
