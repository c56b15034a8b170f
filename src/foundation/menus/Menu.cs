/*
 * Moves one screen between hidden and shown, keeping its state, its object's active flag and the
 * running tween in step. Show and Hide take the transition from the argument, else the menu, else
 * the manager, and switch at once when all are null. An animated change goes through Play, which
 * settles the state when the tween ends and then runs the end callbacks. MenuManager calls
 * Initialize when it registers the menu; until then the state is NotInit.
 */
using QuillmarTools.Menus.Transitions;

namespace QuillmarTools.Menus;

/// <summary>A screen of the interface, shown and hidden with or without a transition; each callback runs once.</summary>
public class Menu : Component
{
    public enum States
    {
        /// <summary>
        /// The zero value, so a new menu starts here; it counts as neither displayed nor hidden,
        /// and the manager's filtered lists leave it out.
        /// </summary>
        NotInit,
        Hidden,
        Hide,
        Shown,
        Show,
    }

    private States state;
    public Transition? transitionIn;
    public Transition? transitionOut;
    public bool showAtInit;
    public Body body = null!;
    public SceneEvent OnShowStartEvent = new();
    public SceneEvent OnShowEndEvent = new();
    public SceneEvent OnHideStartEvent = new();
    public SceneEvent OnHideEndEvent = new();

    private Tween? running;

    public string ID => Name;
    public States State => state;
    public bool IsDisplayed => state is States.Hide or States.Shown or States.Show;
    public bool IsShownOrAlmost => state is States.Shown or States.Show;
    public bool IsHiddenOrAlmost => state is States.Hidden or States.Hide;
    public Body Body => body;

    private static MenuManager? Manager => MenuManager.Instance;

    public virtual void Initialize()
    {
        // Starting shown runs the show hooks and events; starting hidden runs none.
        if (showAtInit)
            ShowImmediately();
        else
            Settle(States.Hidden);
    }

    /// <summary>On a menu that is hiding, the hide is finished first. On one that is shown, only the hooks run.</summary>
    public void Show(Action? callback = null, bool closeShownMenus = false, Transition? transition = null, bool autoBlock = true)
    {
        if (closeShownMenus)
            Manager?.HideAllMenus();
        // This has to precede the state change below: completing the hide later would settle the
        // menu as Hidden in the middle of its show.
        if (state == States.Hide)
            FinishTransition();

        transition ??= transitionIn ?? Manager?.TransitionIn;
        // A menu still in Show lands here too, so the callback runs now and not when the running
        // transition ends.
        if (IsShownOrAlmost)
        {
            Log.Info("The menu is already shown");
            BeginShow();
            EndShow(callback);
        }
        else if (transition is null)
        {
            ShowImmediately(callback);
        }
        else
        {
            state = States.Show;
            BeginShow();
            SceneObject.SetActive(true);
            Play(transition, autoBlock, () => Settle(States.Shown), () => EndShow(callback));
        }
    }

    public void ShowImmediately(Action? callback = null, bool closeShownMenus = false)
    {
        if (closeShownMenus)
            Manager?.HideAllMenusImmediately();
        FinishTransition();
        Settle(States.Shown);
        BeginShow();
        EndShow(callback);
    }

    /// <summary>On a menu that is hidden, hiding or still showing, only the hooks run.</summary>
    public void Hide(Action? callback = null, Transition? transition = null, bool autoBlock = true)
    {
        transition ??= transitionOut ?? Manager?.TransitionOut;
        // A menu in Show carries on to Shown; to really hide it, finish its transition first, as
        // HideAllMenus does.
        if (state is not (States.Shown or States.NotInit))
        {
            if (IsHiddenOrAlmost)
                Log.Info("The menu is already hidden");
            BeginHide();
            EndHide(callback);
        }
        else if (transition is null || state == States.NotInit)
        {
            HideImmediately(callback);
        }
        else
        {
            state = States.Hide;
            BeginHide();
            Play(transition, autoBlock, PutAway, () => EndHide(callback));
        }

        void PutAway()
        {
            // Deactivates the object first, so that what SetToFrom changes on the menu is not
            // seen.
            Settle(States.Hidden);
            transition.SetToFrom(this);
        }
    }

    public void HideImmediately(Action? callback = null)
    {
        FinishTransition();
        Settle(States.Hidden);
        BeginHide();
        EndHide(callback);
    }

    /// <summary>Takes a running transition to its end, callbacks included, and any that those callbacks start.</summary>
    internal void FinishTransition()
    {
        // A loop, because a completion callback may start another transition, which replaces the
        // tween in this field.
        while (running is { IsPlaying: true })
            running.Complete();
    }

    protected virtual void OnShowStart() { }

    protected virtual void OnShowEnd() { }

    protected virtual void OnHideStart() { }

    protected virtual void OnHideEnd() { }

    private void Play(Transition transition, bool autoBlock, Action arrive, Action announce)
    {
        // A start hook may have begun a transition of its own.
        FinishTransition();
        var blocker = autoBlock ? Manager : null;
        blocker?.Block();
        // The state settles and this transition's block is released before the announcement, so
        // callbacks see the final state and may start a transition with a block of its own.
        running = transition.Play(this, () =>
        {
            arrive();
            blocker?.Unblock();
            announce();
        });
    }

    private void Settle(States shownOrHidden)
    {
        state = shownOrHidden;
        SceneObject.SetActive(state == States.Shown);
    }

    private void BeginShow()
    {
        OnShowStart();
        OnShowStartEvent.Invoke();
    }

    private void EndShow(Action? callback)
    {
        callback?.Invoke();
        OnShowEnd();
        OnShowEndEvent.Invoke();
    }

    private void BeginHide()
    {
        OnHideStart();
        OnHideStartEvent.Invoke();
    }

    private void EndHide(Action? callback)
    {
        // The callback precedes the hook and the event, so HideAllMenus can call back before the
        // last menu's OnHideEnd has run.
        callback?.Invoke();
        OnHideEnd();
        OnHideEndEvent.Invoke();
    }
}
