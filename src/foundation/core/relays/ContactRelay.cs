/// <summary>What the collision and trigger relays share: a tag filter, a dead time and the two plain events.</summary>
public abstract class ContactRelay : Component
{
    public SceneEvent OnEnter = new();
    public SceneEvent OnExit = new();

    /// <summary>The gate: while it is closed, enters and exits are ignored.</summary>
    public bool allowInOut = true;

    public float delay = 1.5f;

    /// <summary>Empty lets every tag pass.</summary>
    public string tagFilter = "";

    /// <summary>Closes the gate for <see cref="delay"/> seconds after each enter or exit.</summary>
    public bool waitDelay;

    private bool inDeadTime;

    public bool PassTagFilter(string? tag) => string.IsNullOrEmpty(tagFilter) || tag == tagFilter;

    public IEnumerable<Pause> WaitForDelay()
    {
        (allowInOut, inDeadTime) = (false, true);
        yield return Pause.Seconds(delay);
        EndDeadTime();
    }

    protected bool Admits(SceneObject other) => allowInOut && PassTagFilter(other.Tag);

    /// <summary>The last step of an enter or an exit.</summary>
    protected void Announce(SceneEvent plainEvent)
    {
        plainEvent.Invoke();
        if (waitDelay && SceneObject.IsActive)
            Run(WaitForDelay());
    }

    protected override void OnDisable()
    {
        // The wait ends with the object, and would leave the gate closed for good.
        if (inDeadTime && !SceneObject.IsActive)
            EndDeadTime();
    }

    private void EndDeadTime() => (allowInOut, inDeadTime) = (true, false);
}
