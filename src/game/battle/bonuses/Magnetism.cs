/// <summary>Pulls a pick-up towards a collector that comes near.</summary>
public sealed class Magnetism : Component, ITriggerListener
{
    public Transform? target;
    public bool OnlyOnce;
    public float duration;

    private bool doneOnce;
    private Vector3 startPosition;
    private Routine? pull;

    public void MoveToTarget(Transform destination)
    {
        if (!target.IsAlive())
            return;
        // Ends any earlier pull first, since two routines would otherwise write the same position
        // from different starting points.
        pull?.Stop();
        pull = Run(Pull(target, destination));
    }

    public void ResetTarget()
    {
        Transform.Position = startPosition;
        pull?.Stop();
        // Lets an OnlyOnce magnet pull again after PowerUp.Restart.
        doneOnce = false;
    }

    protected override void OnCreate() => startPosition = Transform.Position;

    public void OnOverlapBegin(Collider other)
    {
        if ((OnlyOnce && doneOnce) || other.SceneObject.Get<PowerUpCollecter>() is not { } collector)
            return;
        MoveToTarget(collector.Transform);
        doneOnce = true;
    }

    private IEnumerable<Pause> Pull(Transform pulled, Transform destination)
    {
        var from = pulled.Position;
        // The destination is read anew each frame, so the pull follows a moving collector. With a
        // duration of 2, a time of 0.5 puts the object a quarter of the way. A duration of zero
        // moves nothing.
        for (var time = Clock.DeltaTime; time < duration && pulled.IsAlive() && destination.IsAlive(); time += Clock.DeltaTime)
        {
            pulled.Position = Vector3.Lerp(from, destination.Position, time / duration);
            yield return Pause.NextFrame;
        }
    }
}
