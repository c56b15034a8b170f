/*
 * Waits for a touch that is not over the interface, then disables itself and tells its listeners.
 * The touch events are followed only while the component is enabled, and ExecuteFirstInput can
 * also be called directly.
 */
using QuillmarTools.TouchInput;

/// <summary>Reports, once, the first touch outside the interface: the one that starts play.</summary>
public sealed class PlayerFirstLevelInput : Component
{
    public Action? OnFirstScreenTouch;

    private bool _done;

    public void ExecuteFirstInput()
    {
        if (_done)
            return;

        // Set before the listeners run, so a nested call can't report twice.
        _done = true;
        Enabled = false;
        OnFirstScreenTouch?.Invoke();
        OnFirstScreenTouch = null;
    }

    protected override void OnCreate() => _done = false;

    protected override void OnEnable()
    {
        TouchInputHandler.TOUCH_MANAGER.OnTouchDown += OnTouch;
        // Held touches count too, so a finger that slides off the interface also starts play.
        TouchInputHandler.TOUCH_MANAGER.OnTouchHeld += OnTouch;
    }

    protected override void OnDisable()
    {
        TouchInputHandler.TOUCH_MANAGER.OnTouchDown -= OnTouch;
        TouchInputHandler.TOUCH_MANAGER.OnTouchHeld -= OnTouch;
    }

    private void OnTouch(FingerTouch finger)
    {
        if (!finger.IsOverUI)
            ExecuteFirstInput();
    }
}
