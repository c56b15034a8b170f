/*
 * Moves a camera by easing current values towards wanted ones. Callers set the wanted values
 * through Load, Focus, Rotate and Reset, and each physics step Calculate blends towards them,
 * places the rig and adds shake and orbit. Teleport skips the easing. Outside FPS mode the rig
 * stands at a distance from its focus and looks at it, while in FPS mode it stands on the focus
 * itself. The static field i holds the one live rig.
 */
using QuillmarTools.Skarn;

/// <summary>A camera rig for captures: it eases towards a focus, orbits and shakes, and can film against green.</summary>
public sealed class Aperture : Component
{
    private const float NarrowestFieldOfView = 10;
    private const float ShakeReach = 0.1f;

    public static Aperture? i;

    public Camera cam = null!;
    public Transform? target;
    public ApertureSettings[] presets = [];
    public Mode mode;
    public ApertureSettings? settings;
    [Skarn.Command(NarrowestFieldOfView, 120f)] public float fieldOfView;
    [Skarn.Command(0.5f)] public float distance;
    public Vector3 position, rotation;
    [Skarn.Command(0.1f)] public float orbit;

    /// <summary>Where the target last stood, and the direction from the focus to the rig.</summary>
    public Vector3 lastTargetPosition, angleVector;

    /// <summary>
    /// The origin values come from the last loaded preset and serve Reset. The current values are
    /// how far the easing has got.
    /// </summary>
    private float originFieldOfView, originDistance, currentFieldOfView, currentDistance;
    private Vector3 currentPosition, currentRotation, wantedCameraPosition;
    private float timer, duration, intensity = 0.7f;
    private Material? skybox;

    public enum Mode
    {
        CLASSIC,
        FPS,
        BROKE,
    }

    /// <summary>
    /// Never null: without a chosen preset it takes the first of the list, or a new one with
    /// default values.
    /// </summary>
    private ApertureSettings Settings => settings ??= presets.FirstOrDefault() ?? new ApertureSettings();

    public void Load(ApertureSettings? preset)
    {
        // Null keeps the present settings, which lets Focus be called without a preset.
        if (preset is null)
            return;

        // Only wanted values change here, so the rig eases into the preset unless Teleport
        // follows.
        settings = preset;
        fieldOfView = originFieldOfView = preset.fieldOfView;
        distance = originDistance = preset.distance;
        orbit = preset.orbit;
    }

    public void Load(string name)
    {
        if (Array.Find(presets, preset => preset.Name == name) is { } found)
            Load(found);
        else
            Log.Info("Cannot find Aperture Settings named : " + name);
    }

    public void SetOrbit(float value) => orbit = value;

    /// <summary>Jumps to where the rig is heading.</summary>
    public void Teleport()
    {
        (currentFieldOfView, currentDistance) = (fieldOfView, distance);
        (currentPosition, currentRotation) = (position + Settings.position, rotation + Settings.rotation);
        // Reads the current values, so those have to be set first.
        wantedCameraPosition = PlaceAroundFocus();
        Apply();
    }

    /// <summary>
    /// Flattened to the horizontal but not brought back to full length, so it shortens as the rig
    /// tilts.
    /// </summary>
    public Vector3 Forward() => Transform.Forward with { Y = 0 };

    public Vector3 Right() => Transform.Right;

    public void Rotate(Vector3 delta) => rotation += delta;

    public void Rotate(Vector2 delta) => Rotate(new Vector3(delta, 0));

    /// <summary>
    /// Sets the angles where Rotate adds to them, and brings each one through Signed first.
    /// </summary>
    public void Rotation(Vector3 angles) => rotation = new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

    /// <summary>
    /// The timer starts at the full duration and runs down. A duration of zero gives no shake, as
    /// Calculate skips a timer of 0.
    /// </summary>
    public void Shake(float intensity, float duration) =>
        (this.intensity, this.duration, timer) = (intensity, duration, duration);

    /// <summary>
    /// The target is cleared, or the next physics step would overwrite the point with the target's
    /// position.
    /// </summary>
    public void Focus(Vector3 point, ApertureSettings? preset = null)
    {
        (position, target) = (point, null);
        Load(preset);
    }

    /// <summary>
    /// Starts from zero rotation, and the position follows from the target at the next physics
    /// step.
    /// </summary>
    public void Focus(Transform subject, ApertureSettings? preset = null)
    {
        (rotation, target) = (Vector3.Zero, subject);
        Load(preset);
    }

    public void Focus(Vector3 point, string presetName)
    {
        Focus(point);
        LoadIfNamed(presetName);
    }

    public void Focus(Transform subject, string presetName)
    {
        Focus(subject);
        LoadIfNamed(presetName);
    }

    /// <summary>
    /// Lets go of the target but leaves position, rotation and orbit, so the rig stays by the last
    /// focus.
    /// </summary>
    public void Reset() => (target, fieldOfView, distance) = (null, originFieldOfView, originDistance);

    public Vector3 WtoS(Vector3 worldPoint) => cam.WorldToScreen(worldPoint);

    public Vector3 StoW(Vector3 screenPoint) => cam.ScreenToWorld(screenPoint);

    [Skarn.Command("")]
    public void UASky(bool on)
    {
        cam.Clear = on ? CameraClear.SolidColor : CameraClear.Sky;
        if (on)
            cam.Background = Color.Green;
    }

    [Skarn.Command("")]
    public void SetUpSkyColor(string color) => SetSkyColor(ShaderProperty.SkyTop, color);

    [Skarn.Command("")]
    public void SetDownSkyColor(string color) => SetSkyColor(ShaderProperty.SkyHorizon, color);

    protected override void OnCreate()
    {
        // The first live rig wins. A later one destroys itself and returns before it can take over
        // the field or the camera tag.
        if (i.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        i = this;
        SceneObject.Tag = Camera.MainTag;
        // Only a rig without a parent asks to be kept across scene loads.
        if (Transform.Parent is null)
            SceneObject.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        Load(Settings);
        // Follows Load so that the rig starts in the preset's pose instead of easing in from zero.
        Teleport();
        skybox = Atmosphere.Sky;
    }

    protected override void OnPhysicsStep() => Calculate();

    protected override void OnFrame() => FaceFocus();

    /// <summary>
    /// Turns 350 into -10 and leaves 180 as it is. It takes off one turn at most.
    /// </summary>
    private static float Signed(float angle) => angle > 180 ? angle - 360 : angle;

    /// <summary>
    /// The share is limited to 1, so a long step lands on the goal and doesn't pass it.
    /// </summary>
    private static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalar.Clamp01(share));

    private void Calculate()
    {
        var deltaTime = Clock.DeltaTime;
        distance = MathF.Max(distance, 0);
        fieldOfView = MathF.Max(fieldOfView, NarrowestFieldOfView);
        // Without a live target the last position stays in force.
        if (target.IsAlive())
            position = lastTargetPosition = target.Position;

        // FPS mode takes the position with no lag or offset. Otherwise a lerp of 5 and a step of
        // 0.02 cover a tenth of the remaining way.
        currentPosition = mode == Mode.FPS
            ? position
            : Blend(currentPosition, position + Settings.position, deltaTime * Settings.positionLerp);
        // Starts from the camera's own value, so a field of view set elsewhere is eased from
        // there.
        currentFieldOfView = Scalar.Lerp(cam.FieldOfView, fieldOfView, deltaTime * Settings.fovLerp);
        currentDistance = Scalar.Lerp(currentDistance, distance, deltaTime * Settings.distanceLerp);
        currentRotation = Blend(currentRotation, rotation + Settings.rotation, deltaTime * Settings.rotationLerp);
        wantedCameraPosition = PlaceAroundFocus();
        Apply();

        // Comes after Apply, which sets the position afresh, so offsets don't add up. The reach
        // shrinks with the timer: intensity 0.7 gives at most 0.035 at half time.
        if (timer > 0)
        {
            timer -= deltaTime;
            Transform.Position += Rng.InUnitSphere() * (intensity * ShakeReach * timer / duration);
        }

        // Added per physics step without regard to its length. The angle may pass 360, and
        // wrapping it would make the plain blend turn the rig all the way back.
        Rotate(Vector3.UnitY * orbit);
    }

    private Vector3 PlaceAroundFocus()
    {
        // With zero angles and a distance of 5, the rig stands 5 along Z from the focus.
        angleVector = Quaternion.FromAngles(currentRotation) * Vector3.UnitZ;
        return currentPosition + angleVector * currentDistance;
    }

    private void Apply()
    {
        Transform.Position = mode == Mode.FPS ? currentPosition : wantedCameraPosition;
        FaceFocus();
        // In FPS mode the camera keeps the field of view it has.
        if (mode != Mode.FPS)
            cam.FieldOfView = currentFieldOfView;
    }

    private void FaceFocus()
    {
        // In the first person the rig stands on its focus, so its angles give the direction.
        if (mode == Mode.FPS)
            Transform.Angles = currentRotation;
        else if (Transform.Position != currentPosition)
            Transform.LookAt(currentPosition);
    }

    private void LoadIfNamed(string presetName)
    {
        if (!string.IsNullOrEmpty(presetName))
            Load(presetName);
    }

    private void SetSkyColor(ShaderProperty property, string text)
    {
        // Text that is no colour changes nothing, and neither does a call before OnFirstFrame has
        // fetched the sky.
        if (HtmlColor.TryParse(text, out var color))
            skybox?.SetColor(property, color);
    }
}
