/*
 * Shows a text and a close button that unlocks after a delay, and reports the outcome through
 * OnInterstitialClosed, which the creator of the panel sets beside calling Initialize.
 */
using System.Globalization;

namespace Quillmar.Internal.Advertisement;

/// <summary>The panel that stands for a full-screen ad under the debug back end.</summary>
public sealed class DebugInterstitial : Component
{
    private const string InterstitialText = "This is an interstitial debug UI for Editor Preview Purpose\n Hide Timer : {0}s";
    private const string RewardedText = "This is a rewarded video debug UI for Editor Preview Purpose \n Hide Timer : {0}s";

    public HideButton _hideButton = null!;
    public Label _interstitialText = null!;
    public Action<bool>? OnInterstitialClosed;

    public void Initialize(float hideTimer, bool isRewarded)
    {
        SceneObject.Get<Canvas>()!.SortingOrder = 10;
        _interstitialText.Text =
            string.Format(CultureInfo.InvariantCulture, isRewarded ? RewardedText : InterstitialText, hideTimer);
        _hideButton.HideTimer = hideTimer;
        _hideButton.OnHideButtonClicked = CloseInterstitial;
    }

    /// <summary>
    /// Closing counts as success for a rewarded video too, so its reward is paid;
    /// MarkInterstitialAsFail gives the other outcome.
    /// </summary>
    public void CloseInterstitial() => OnInterstitialClosed?.Invoke(true);

    public void MarkInterstitialAsFail() => OnInterstitialClosed?.Invoke(false);
}
