/// <summary>Lists the battle's virtual cameras by type, and switches or cuts between them.</summary>
public sealed class CameraHandler : Component
{
    private const float TeleportDuration = 0.2f;

    public Camera _mainCamera = null!;
    public CameraBrain _brainController = null!;
    public VCameraType CurrentType;
    public VCameraType ActiveCameraType;
    public List<VirtualCamera> _virtualCameras = [];
    public VCameraType defaultVCamType;

    /// <summary>The views of a battle, which index the virtual cameras.</summary>
    public enum VCameraType
    {
        FPS,
    }

    public Camera MainCam => _mainCamera;
    public CameraBrain BrainController => _brainController;

    public void SetCameraType(VCameraType type)
    {
        CurrentType = type;
        for (var i = 0; i < _virtualCameras.Count; i++)
            _virtualCameras[i].SceneObject.SetActive(i == (int)type);
    }

    public void ResetCameraView() => SetCameraType(defaultVCamType);

    public void SetActive(bool on) => SceneObject.SetActive(on);

    public VirtualCamera GetVCamFromType(VCameraType type) => _virtualCameras[(int)type];

    public VirtualCamera GetCurrentCamera() => GetVCamFromType(CurrentType);

    /// <summary>Switches to a camera with its damping briefly off, so that it cuts to its place instead of gliding.</summary>
    public void TeleportCamera(VCameraType type)
    {
        var camera = GetVCamFromType(type);
        var damping = Damping.Of(camera);
        default(Damping).ApplyTo(camera);
        SetCameraType(type);

        // During an earlier teleport the damping reads zero, and putting that back would lose it for good.
        if (damping != default)
            Tween.After(TeleportDuration, () => damping.ApplyTo(camera)).OwnedBy(camera);
    }

    protected override void OnCreate() => CurrentType = ActiveCameraType;

    private readonly record struct Damping(Vector3 Position, float Horizontal, float Vertical, float LookAhead)
    {
        public static Damping Of(VirtualCamera camera) =>
            new(camera.PositionDamping, camera.HorizontalDamping, camera.VerticalDamping, camera.LookAheadSmoothing);

        public void ApplyTo(VirtualCamera camera) =>
            (camera.PositionDamping, camera.HorizontalDamping, camera.VerticalDamping, camera.LookAheadSmoothing) = this;
    }
}
