/// <summary>Keeps its camera's field of view the same as another's.</summary>
public sealed class CopyFovFromCamera : Component
{
    public Camera refCamera = null!;

    private Camera _cam = null!;

    protected override void OnCreate() => _cam = Get<Camera>()!;

    protected override void OnFrame() => _cam.FieldOfView = refCamera.FieldOfView;
}
