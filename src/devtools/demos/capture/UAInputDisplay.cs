/*
 * Drives a marker from touch events: a press sets the animator's "open" flag and places the marker
 * at once through the held handler, which then keeps it under the finger until the release clears
 * the flag.
 */
using QuillmarTools.TouchInput;

/// <summary>Shows an animated marker under the finger, for recordings.</summary>
public sealed class UAInputDisplay : BaseTouchInput
{
    public AnimationController touchDisplayAnim = null!;

    protected override void OnDown(FingerTouch finger)
    {
        touchDisplayAnim.SetBool("open", true);
        OnHeld(finger);
    }

    protected override void OnHeld(FingerTouch finger) => touchDisplayAnim.UiRect.ScreenPosition = finger.ScreenPosition;

    protected override void OnUp(FingerTouch finger) => touchDisplayAnim.SetBool("open", false);

    protected override void OnTap(FingerTouch finger) { }
}
