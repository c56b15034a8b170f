/*
 * Ties four abstract finger handlers to the shared TouchManager: enabling the component adds them
 * and disabling it removes them. The first use of the manager builds it from the live
 * TouchInputHandler's settings, so a handler must exist before a component of this kind is
 * enabled.
 */
namespace QuillmarTools.TouchInput;

/// <summary>A component that hears of every finger for as long as it is enabled.</summary>
public abstract class BaseTouchInput : Component
{
    protected override void OnEnable() => SubscribeTouchEvents();

    protected override void OnDisable() => UnsubscribeTouchEvents();

    /// <summary>
    /// An override that adds further events needs a matching override of UnsubscribeTouchEvents,
    /// because the manager outlives the component and would go on calling it.
    /// </summary>
    protected virtual void SubscribeTouchEvents()
    {
        var manager = TouchInputHandler.TOUCH_MANAGER;
        manager.OnTouchDown += OnDown;
        manager.OnTouchUp += OnUp;
        manager.OnTap += OnTap;
        manager.OnTouchHeld += OnHeld;
    }

    protected virtual void UnsubscribeTouchEvents()
    {
        var manager = TouchInputHandler.TOUCH_MANAGER;
        manager.OnTouchDown -= OnDown;
        manager.OnTouchUp -= OnUp;
        manager.OnTap -= OnTap;
        manager.OnTouchHeld -= OnHeld;
    }

    protected abstract void OnDown(FingerTouch finger);

    protected abstract void OnHeld(FingerTouch finger);

    protected abstract void OnUp(FingerTouch finger);

    /// <summary>
    /// Comes before OnUp for the same release, and only if the finger was held briefly enough.
    /// </summary>
    protected abstract void OnTap(FingerTouch finger);
}
