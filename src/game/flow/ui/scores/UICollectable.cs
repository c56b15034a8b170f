/// <summary>Flies copies of an icon between a point of the scene or the screen and a target on the interface.</summary>
public sealed class UICollectable : Component
{
    private const float PaymentInterval = 0.03f;

    public Camera? _cam;
    public SceneObject _collectableTemplate = null!;
    public Ease _easing;
    public float _duration = 0.8f;
    public Transform _target = null!;
    public SceneEvent OnCollect = new();

    /// <summary>
    /// Icons made by CreateCollectable stay listed here until they are destroyed; those of Collect
    /// and Pay are not listed and go when their own flight ends.
    /// </summary>
    private List<SceneObject> _collectables = [];

    /// <summary>Flies one icon from a point of the scene to the target, in real time.</summary>
    public void Collect(Vector3 fromWorldPos, bool callEndEvent, Action? onEnd) =>
        Collect(fromWorldPos, _target.Position, callEndEvent, onEnd);

    /// <summary>
    /// The start is projected to the screen, but toCanvasPos is used as it stands, like the
    /// position of _target. callEndEvent rules both callbacks: when it is false, onEnd is not
    /// called either.
    /// </summary>
    public void Collect(Vector3 fromWorldPos, Vector3 toCanvasPos, bool callEndEvent, Action? onEnd)
    {
        var icon = Place(_collectableTemplate.Copy(Transform), ScreenPointOf(fromWorldPos));
        Fly(icon, toCanvasPos, _duration).InRealTime().Then(() =>
        {
            icon.Destroy();
            if (!callEndEvent)
                return;
            AtMovingEnd();
            onEnd?.Invoke();
        });
    }

    /// <summary>Flies one icon from the target to a point of the screen, in real time.</summary>
    public void Pay(Vector2 destination, float duration)
    {
        var icon = Place(_collectableTemplate.Copy(Transform), _target.Position.AsVector2());
        Fly(icon, new Vector3(destination, 0), duration).InRealTime().Then(icon.Destroy);
    }

    /// <summary>
    /// The pause follows each launch and not each flight, so flights overlap: 10 icons are launched
    /// over about 0.3 seconds, however long one of them flies. A count of zero launches none.
    /// </summary>
    public IEnumerable<Pause> Pay(Vector2 destination, float duration, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Pay(destination, duration);
            yield return Pause.Seconds(PaymentInterval);
        }
    }

    public IEnumerable<Pause> SpawnAndCollect(Vector3 fromWorldPos, float pauseDelay, bool callEndEvent) =>
        SpawnAndCollect(ScreenPointOf(fromWorldPos), pauseDelay, callEndEvent);

    /// <summary>Shows one icon, which rests for a moment and then flies to the target.</summary>
    public IEnumerable<Pause> SpawnAndCollect(Vector2 screenPos, float pauseDelay, bool callEndEvent)
    {
        var icon = Place(CreateCollectable(), screenPos);
        yield return Pause.Seconds(pauseDelay);
        // The target is read after the rest, so the icon heads for where the target is by then.
        Fly(icon, _target.Position, _duration).Then(() =>
        {
            DestroyCollectable(icon, 0);
            if (callEndEvent)
                AtMovingEnd();
        });
    }

    /// <summary>
    /// Each icon runs as a coroutine of its own, so its rest and flight do not hold up the next
    /// one, and this sequence can end before the last icon lands. The offsets fill a square: a
    /// randomRadius of 50 around (200, 300) gives x from 150 to 250 and y from 250 to 350.
    /// </summary>
    public IEnumerable<Pause> SpawnAndCollect(
        int count, float delayBetweenUnit, Vector2 screenPos, float randomRadius, float pauseDelay, bool callEndEvent)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(Rng.Range(-randomRadius, randomRadius), Rng.Range(-randomRadius, randomRadius));
            Run(SpawnAndCollect(screenPos + offset, pauseDelay, callEndEvent));
            yield return Pause.Seconds(delayBetweenUnit);
        }
    }

    public SceneObject CreateCollectable()
    {
        var icon = _collectableTemplate.Copy(Transform);
        _collectables.Add(icon);
        return icon;
    }

    public void DestroyCollectable(SceneObject copy, float delay)
    {
        _collectables.Remove(copy);
        copy.Destroy(delay);
    }

    /// <summary>
    /// The list is cleared after the loop, because calling DestroyCollectable inside it would
    /// change the list while it is being enumerated.
    /// </summary>
    public void DestroyAllCollectables()
    {
        foreach (var icon in _collectables)
            icon.Destroy();
        _collectables.Clear();
    }

    public void AtMovingEnd() => OnCollect.Invoke();

    protected override void OnDisable() => DestroyAllCollectables();

    /// <summary>
    /// Puts the icon at depth 0, whatever position the template had.
    /// </summary>
    private static SceneObject Place(SceneObject icon, Vector2 screenPoint)
    {
        icon.Transform.Position = new Vector3(screenPoint, 0);
        return icon;
    }

    private Vector2 ScreenPointOf(Vector3 worldPosition)
    {
        // The menus outlive the scene and the camera does not.
        if (!_cam.IsAlive())
            _cam = Camera.Main!;
        return _cam.WorldToScreen(worldPosition).AsVector2();
    }

    private Tween Fly(SceneObject icon, Vector3 to, float duration) =>
        icon.Transform.TweenPosition(to, duration).WithEase(_easing);
}
