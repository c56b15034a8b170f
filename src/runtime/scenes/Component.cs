namespace Parapet.Runtime;

/// <summary>A piece of behaviour on a <see cref="Runtime.SceneObject"/>, driven through its hooks.</summary>
public abstract class Component : IMortal
{
    private bool destroyRequested;
    private bool enableCalled;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed => destroyRequested || SceneObject is { IsDestroyed: true };

    /// <summary>Whether the component wants its recurring hooks. Its routines run on either way.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an active object in the scene, and not destroyed.</summary>
    public bool IsRunning => enableCalled && !IsDestroyed;

    internal ComponentKind Kind { get; }
    internal Hook ListedFor { get; set; }
    internal bool IsCreated { get; private set; }
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Routines remember this number and end when it moves on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Routines started here whose finally blocks have not run yet.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>The object has gone inactive, and with it this component's routines, since its hooks last ran.</summary>
    internal bool WentInactive { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Starts a routine, whose first step runs inside this call. Once the component is destroyed, while its
    /// object is inactive, or while it is on no object, it is refused with an error and none of it runs.</summary>
    public Routine Run(IEnumerable<Pause> steps) => Routine.Start(this, steps);

    /// <summary>Ends every routine started here. Their finally blocks run before this answers, but for a routine that
    /// calls it from its own step, which cleans up when that step returns, and after it those that wait on it.</summary>
    public void StopAllRoutines()
    {
        if (EndRoutines())
            Routine.ReleaseEnded();
    }

    /// <summary>Takes this component off its object at the end of the frame; the object stays. One that is on no object
    /// only counts as destroyed, and never lives if it is put on one.</summary>
    public void DestroyComponent()
    {
        if (destroyRequested)
            return;
        destroyRequested = true;
        if (SceneObject is null)
            return;
        Lifecycle.Current.Condemn(this);
        if (RoutineCount > 0)
            Routine.ReleaseEnded();
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first recurring hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens, animation and entities, and before layout.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) => SceneObject = owner;

    /// <summary>Ends the routines started here and answers whether any of them still has to clean up.</summary>
    internal bool EndRoutines()
    {
        RoutineGeneration++;
        return RoutineCount > 0;
    }

    /// <summary>Runs whichever hooks bring the component in line with its object. Any hook may change that again.</summary>
    internal void Settle()
    {
        // A finally block that wakes an object, or enables a component, comes here while the finally blocks of the
        // routines ended with it still wait. They run first, so that no hook sees a routine half cleaned up.
        if (Routine.IsReleasing)
            Routine.ReleaseEnded();

        if (!IsCreated && SceneObject.IsActive && !IsDestroyed)
        {
            IsCreated = true;
            Call(Hook.Create);
        }

        // Back on before its hooks came: a finally block or another hook woke the object. Its routines ended all the
        // same, so it is disabled and enabled again, and starts them afresh.
        if (WentInactive)
        {
            WentInactive = false;
            Retire();
        }

        var wanted = IsCreated && Enabled && SceneObject.IsActive;
        if (wanted && !enableCalled && !IsDestroyed)
        {
            enableCalled = true;
            Lifecycle.Current.Enlist(this);
            Call(Hook.Enable);
        }
        else if (!wanted)
        {
            Retire();
        }
    }

    internal void Retire()
    {
        if (!enableCalled)
            return;
        enableCalled = false;
        Call(Hook.Disable);
    }

    internal void CompleteDestruction()
    {
        destroyRequested = true;
        Retire();
        if (!IsCreated)
            return;
        IsCreated = false;
        Call(Hook.Destroy);
    }

    /// <summary>A field-for-field duplicate that has not lived yet; the copier re-points its references.</summary>
    internal Component DuplicateFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.SceneObject = owner;
        copy.ListedFor = Hook.None;
        copy.RoutineCount = 0;
        copy.IsCreated = copy.HasHadFirstFrame = copy.enableCalled = copy.destroyRequested = false;
        return copy;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
