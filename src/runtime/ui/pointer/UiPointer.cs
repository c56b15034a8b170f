/*
 * Turns the touches of one finger into calls on the components under it. Follow claims a finger
 * when it comes down and routes its later touches to Move and Release, which work on the objects
 * that Press stored. The press target and the drag target are looked up separately from the same
 * hit, so a child can hold the press while an ancestor waits for the drag. Once the ancestor takes
 * over, the press ends and can no longer become a click.
 */
namespace Parapet.Runtime;

/// <summary>Finds what is under the finger and turns its moves into presses, clicks and drags.</summary>
internal sealed class UiPointer
{
    private const float DragThreshold = 24;

    private readonly UiWalk walk = new(forPointer: true);
    private readonly List<IPointerTarget> listeners = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private int? finger;
    private bool isDragging;
    private Vector2 start;

    public SceneObject? HitTest(Vector2 position)
    {
        var items = walk.Collect();
        // Runs backwards, so that where items overlap the one collected last wins.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Placement.Contains(position))
                return items[i].Component.SceneObject;
        }

        return null;
    }

    /// <summary>One finger at a time works the interface: the first that came down.</summary>
    public void Follow(Touch touch)
    {
        // While a finger is held, another one coming down matches none of these branches and is
        // ignored until it touches down anew after the first has lifted.
        if (finger is null && touch.Phase == TouchPhase.Began)
        {
            finger = touch.FingerId;
            Press(touch.Position);
        }
        else if (finger == touch.FingerId && touch.IsLifted)
        {
            finger = null;
            // A touch that is lifted in any phase but Ended still ends the press and the drag, but
            // gives no click.
            Release(touch.Position, mayClick: touch.Phase == TouchPhase.Ended);
        }
        else if (finger == touch.FingerId)
        {
            Move(touch.Position, touch.Delta);
        }
    }

    public void Scroll(Vector2 position, float notches) =>
        Nearest<ScrollView>(HitTest(position))?.Get<ScrollView>()?.Roll(notches);

    /// <summary>The object itself or its closest ancestor with an enabled component of this type.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var transform = from?.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.ComponentSpan)
            {
                if (component is T && component.Enabled)
                    return transform.SceneObject;
            }
        }

        return null;
    }

    private void Press(Vector2 position)
    {
        var hit = HitTest(position);
        (pressed, dragged, start, isDragging) = (Nearest<IPointerTarget>(hit), Nearest<IDragTarget>(hit), position, false);
        // A press anywhere else, even on nothing, takes the focus from the text input before the
        // new target hears of it.
        if (TextInput.Current is { } input && input.SceneObject != pressed)
            input.Unfocus();
        Tell(pressed, position, static (target, at) => target.OnPointerDown(at));
    }

    private void Move(Vector2 position, Vector2 delta)
    {
        if (!dragged.IsAlive() || !dragged.IsActive)
            return;
        // An object that is both targets drags from its first move and keeps its press. Otherwise
        // the finger must travel more than the threshold from the start: an offset of (20, 10),
        // about 22, is still a press, while (20, 15), which is 25, begins the drag.
        if (!isDragging && (dragged == pressed || Vector2.Distance(start, position) > DragThreshold))
        {
            isDragging = true;
            if (dragged != pressed)
                EndPress(position);
        }

        if (isDragging)
            dragged.Get<IDragTarget>()?.OnDrag(position, delta);
    }

    private void Release(Vector2 position, bool mayClick)
    {
        // Decided before EndPress clears the pressed object. The listeners then hear the release
        // first, the end of the drag next and the click last.
        var clicked = mayClick && pressed is not null && pressed == Nearest<IPointerTarget>(HitTest(position)) ? pressed : null;
        EndPress(position);
        if (isDragging && dragged.IsAlive())
            dragged.Get<IDragTarget>()?.OnDragEnd();
        dragged = null;
        Tell(clicked, position, static (target, at) => target.OnPointerClick(at));
    }

    private void EndPress(Vector2 position)
    {
        Tell(pressed, position, static (target, at) => target.OnPointerUp(at));
        pressed = null;
    }

    private void Tell(SceneObject? target, Vector2 position, Action<IPointerTarget, Vector2> message)
    {
        if (!target.IsAlive())
            return;

        // A listener may add or remove components, so they are noted first.
        listeners.Clear();
        foreach (var component in target.ComponentSpan)
        {
            if (component is IPointerTarget listener && component.Enabled)
                listeners.Add(listener);
        }

        foreach (var listener in listeners)
        {
            // A listener that throws is logged, and the ones after it still get the message.
            try
            {
                message(listener, position);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
