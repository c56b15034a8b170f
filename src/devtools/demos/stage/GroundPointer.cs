namespace Parapet.DevTools;

/// <summary>Reports the point of the ground that the pointer is held on.</summary>
public sealed class GroundPointer : Component
{
    /// <summary>Game seconds between two reports; 0 for every frame.</summary>
    public float interval;

    public SceneEvent<Vector3> OnHeld = new();

    private float nextReport;

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty || Clock.Time < nextReport || Ui.Covers(Input.PointerPosition) || Camera.Main is not { } camera)
            return;
        var (eye, direction) = (camera.Transform.Position, camera.ScreenDirection(Input.PointerPosition));
        if (direction.Y >= 0)
            return;
        nextReport = Clock.Time + interval;
        OnHeld.Invoke(eye - direction * (eye.Y / direction.Y));
    }
}
