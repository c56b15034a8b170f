/*
 * Times component hooks and destruction through one lazily made shared instance. Refresh pushes
 * state changes down hierarchies and settles the components they affect. Enlist sends a component
 * either to the first-frame wait or to the three hook lists, and CallFirstFrames takes it from the
 * former to the latter. Condemn and CondemnAt only record a destruction, which
 * CompleteDestructions carries out later.
 */
namespace Parapet.Runtime;

/// <summary>Decides when each component's hooks run: on arrival, every frame and at destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Stack<List<Component>> spareLists = new();
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly Queue<IMortal> condemned = new();
    private readonly List<(SceneObject Target, double Time)> timedDestructions = [];

    public static Lifecycle Current => field ??= new Lifecycle();

    public HookList Frame { get; } = new(Hook.Frame);
    public HookList AfterFrame { get; } = new(Hook.AfterFrame);
    public HookList PhysicsStep { get; } = new(Hook.PhysicsStep);

    /// <summary>
    /// Brings hierarchies in line with their place in the scene: all the flags first, then the finally blocks of the
    /// routines that this ended, then the hooks in order.
    /// </summary>
    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        // Hooks activate other objects in turn, so each call needs a list of its own.
        var affected = Borrow();
        var routinesEnded = false;
        foreach (var root in roots)
            routinesEnded |= root.InheritState(affected);
        if (routinesEnded)
            Routine.ReleaseEnded();
        foreach (var component in affected)
            component.Settle();
        GiveBack(affected);
    }

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame && (component.Kind.Hooks & Hook.FirstFrame) != 0)
        {
            // Kept out of the three lists for now; CallFirstFrames enlists it again with the flag
            // set, which leads to the offers below.
            HookList.InsertInOrder(awaitingFirstFrame, component);
            return;
        }
        Frame.Offer(component);
        AfterFrame.Offer(component);
        PhysicsStep.Offer(component);
    }

    public void CallFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            var batch = Borrow();
            batch.AddRange(awaitingFirstFrame);
            // Emptied before the hooks run, so a component that one of them enlists lands in the
            // next batch of this same call.
            awaitingFirstFrame.Clear();
            foreach (var component in batch)
            {
                if (!component.IsRunning || component.HasHadFirstFrame)
                    continue;
                // Set before Enlist, which would otherwise queue the component again instead of
                // offering it to the hook lists.
                component.HasHadFirstFrame = true;
                Enlist(component);
                component.Call(Hook.FirstFrame);
            }
            GiveBack(batch);
        }
    }

    public void Condemn(IMortal mortal) => condemned.Enqueue(mortal);

    public void CondemnAt(SceneObject target, double time) => timedDestructions.Add((target, time));

    public void CompleteDestructions()
    {
        // Runs backwards so that a removal shifts only visited entries: of three, removing index 1
        // moves index 2 down and leaves 0 next.
        for (var i = timedDestructions.Count - 1; i >= 0; i--)
        {
            var (target, time) = timedDestructions[i];
            if (target.IsAlive() && time > Clock.PreciseTime)
                continue;
            timedDestructions.RemoveAt(i);
            target.Destroy();
        }

        // Destroy above feeds this queue, so expired targets are finished in the same call, as is
        // anything condemned while it drains.
        while (condemned.TryDequeue(out var mortal))
        {
            if (mortal is SceneObject sceneObject)
            {
                Dismantle(sceneObject);
            }
            else if (mortal is Component component)
            {
                component.CompleteDestruction();
                component.SceneObject.Forget(component);
            }
        }
    }

    /// <summary>
    /// Retires all the components before completing any, and unlinks the root only after both
    /// passes.
    /// </summary>
    private void Dismantle(SceneObject root)
    {
        var components = Borrow();
        root.CollectComponents(components);
        foreach (var component in components)
            component.Retire();
        foreach (var component in components)
            component.CompleteDestruction();
        GiveBack(components);
        root.LeaveScene();
    }

    private List<Component> Borrow() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// The caller must drop its reference, since the next Borrow may hand out this list.
    /// </summary>
    private void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
