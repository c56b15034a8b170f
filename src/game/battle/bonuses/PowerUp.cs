/// <summary>A pick-up that a collector takes by touching it.</summary>
public class PowerUp : Component, ITriggerListener
{
    public SceneObject rnd = null!;
    public SceneEvent OnCollect = new();

    public bool IsCollected { get; private set; }

    public virtual void Collect(PowerUpCollecter collector)
    {
        // Set before the listeners run and before the collider goes off, so an overlap reported in
        // between cannot collect the pick-up twice.
        IsCollected = true;
        OnCollect.Invoke();
        SetPresent(false);
    }

    public void Restart()
    {
        SetPresent(true);
        IsCollected = false;
        SceneObject.GetInChildren<Magnetism>()?.ResetTarget();
    }

    protected override void OnCreate() => IsCollected = false;

    public void OnOverlapBegin(Collider other)
    {
        if (!IsCollected && other.SceneObject.Get<PowerUpCollecter>() is { } collector)
            Collect(collector);
    }

    /// <summary>
    /// Switches the collider and the visible object instead of destroying anything, so Restart can
    /// bring the same pick-up back.
    /// </summary>
    private void SetPresent(bool present)
    {
        SceneObject.Get<Collider>()?.Enabled = present;
        rnd.SetActive(present);
    }
}
