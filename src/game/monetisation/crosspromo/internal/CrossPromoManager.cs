using Quillmar.NuboSDK;
using QuillmarCrossPromotion.NativeSDK;

namespace Quillmar.Internal.CrossPromo;

/// <summary>Runs the native bridge's requests as routines, and leaves their continuations with the listener.</summary>
public sealed class CrossPromoManager : Component
{
    private static CrossPromoCallbacks Callbacks => QuillmarSDK.CrossPromo.Callbacks;

    public static bool GetGdprValue() => QuillmarPromo.GetGdprValue();

    public void Initialize(Action? onInitialized) => QuillmarPromo.Initialize(onInitialized);

    public bool CheckGdprCountry() => QuillmarPromo.IsInGDPRCountry();

    public void ShowGdpr(Action? onClosed)
    {
        // Stored first: where consent does not apply, the routine answers within its first step.
        Callbacks.GdprClosed = onClosed;
        Run(QuillmarPromo.ShowGDPR());
    }

    public void ShowInterstitial(Action? onClosed)
    {
        Callbacks.PromotionClosed = onClosed;
        Run(QuillmarPromo.RequestQuillmarPromo());
    }

    /// <summary>Shows the square at a point given as fractions of the screen.</summary>
    public void ShowSquare(float x, float y) => Run(QuillmarPromo.ShowSquare(new Vector2(x, y)));

    // The SDK accepts the remaining requests and does nothing with them, so a square placed in pixels never shows.
    public void ShowSquare(Vector2 position) { }

    public void ShowSquare(float x, float y, float scaleX, float scaleY, float rotation) { }

    public void ShowSquare(float x, float y, float z, float scaleX, float scaleY, float rotation) { }

    public void RequestSquare() { }

    public void HideSquare() { }
}
