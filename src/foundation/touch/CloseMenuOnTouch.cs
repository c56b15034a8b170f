using QuillmarTools.Menus;

namespace QuillmarTools.TouchInput;

/// <summary>Hides the menu on its object when a finger touches anything but the interface.</summary>
public sealed class CloseMenuOnTouch : BaseTouchInput
{
    protected override void OnDown(FingerTouch finger) => OnHeld(finger);

    protected override void OnHeld(FingerTouch finger)
    {
        if (!finger.IsOverUI)
            Get<Menu>()?.Hide();
    }

    protected override void OnUp(FingerTouch finger) { }

    protected override void OnTap(FingerTouch finger) { }
}
