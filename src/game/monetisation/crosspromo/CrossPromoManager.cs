/*
 * Gives the game one component for consent, interstitials and the promotion square, and passes the
 * calls to the internal manager. OnEnable has to run first, because it finds or adds that manager
 * and the callbacks component on the same scene object. The internal manager leaves its
 * continuations in Callbacks, which run when the native library answers.
 */
using Quillmar.Internal;
using Quillmar.Internal.CrossPromo;
using InternalManager = Quillmar.Internal.CrossPromo.CrossPromoManager;

namespace Quillmar.NuboSDK.CrossPromo;

/// <summary>The public facade for consent and cross-promotion.</summary>
public sealed class CrossPromoManager : Component
{
    public Vector2 DefaultSquarePosition = new(400, 600);

    public CrossPromoCallbacks Callbacks { get; private set; } = null!;

    /// <summary>
    /// The action runs at once if the library is already initialized, otherwise when it reports
    /// back; null is accepted.
    /// </summary>
    public void Initialize(Action? onInitialized)
    {
        QuillmarInternal.CrossPromo.Initialize(onInitialized);
        RequestSquare();
    }

    /// <summary>Opens the consent window where consent applies; the action runs once there is an answer.</summary>
    public void ShowGdpr(Action? onClosed = null) => QuillmarInternal.CrossPromo.ShowGdpr(onClosed);

    public bool CheckGdprCountry() => QuillmarInternal.CrossPromo.CheckGdprCountry();

    /// <summary>
    /// Reads the stored answer through a static method, so it does not depend on OnEnable.
    /// </summary>
    public bool GetGdprValue() => InternalManager.GetGdprValue();

    /// <summary>
    /// The action is kept until the promotion closes; a later call replaces one still waiting.
    /// </summary>
    public void ShowInterstitial(Action? onClosed) => QuillmarInternal.CrossPromo.ShowInterstitial(onClosed);

    public void RequestSquare() => QuillmarInternal.CrossPromo.RequestSquare();

    public void HideSquare() => QuillmarInternal.CrossPromo.HideSquare();

    /// <summary>
    /// Uses the pixel overload, which the internal manager accepts without showing anything.
    /// </summary>
    public void ShowSquare()
    {
        ShowSquare(DefaultSquarePosition);
        RequestSquare();
    }

    /// <summary>
    /// Fractions of the screen from the bottom left, so 0.5 and 0.5 is the middle. This is the
    /// overload that reaches the native library.
    /// </summary>
    public void ShowSquare(float x, float y) => QuillmarInternal.CrossPromo.ShowSquare(x, y);

    public void ShowSquare(Vector2 position) => QuillmarInternal.CrossPromo.ShowSquare(position);

    public void ShowSquare(float x, float y, float scaleX, float scaleY, float rotation) =>
        QuillmarInternal.CrossPromo.ShowSquare(x, y, scaleX, scaleY, rotation);

    public void ShowSquare(float x, float y, float z, float scaleX, float scaleY, float rotation) =>
        QuillmarInternal.CrossPromo.ShowSquare(x, y, z, scaleX, scaleY, rotation);

    protected override void OnEnable()
    {
        // Existing components are reused, so enabling the object again does not add a second pair.
        QuillmarInternal.CrossPromo = SceneObject.Get<InternalManager>() ?? SceneObject.Add<InternalManager>();
        Callbacks = SceneObject.Get<CrossPromoCallbacks>() ?? SceneObject.Add<CrossPromoCallbacks>();
    }
}
