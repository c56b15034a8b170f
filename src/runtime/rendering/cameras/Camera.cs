namespace Parapet.Runtime;

/// <summary>Shows the scene on the whole screen, looking along its object's forward.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static int enableCount;

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>; of several, the one drawn last.</summary>
    public static Camera? Main => DrawList.Current.Cameras.FindLast(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1500;

    /// <summary>One bit for each layer that is shown.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>A camera is drawn over those of lower order, and over those of the same order enabled before it.</summary>
    public int Order { get; set; }

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public bool UsesFog { get; set; } = true;

    /// <summary>Takes the place of the <see cref="Atmosphere"/>'s light for this camera.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Takes the place of the <see cref="Atmosphere"/>'s sky, decor and all, for this camera.</summary>
    public Material? Sky { get; set; }

    public RenderFeature[] Features { get; set; } = [];

    internal int EnabledAt { get; private set; }

    internal Vector2 Spread => new Vector2((float)Screen.Width / Screen.Height, 1) * MathF.Tan(Angle / 2);

    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Angle, (float)Screen.Width / Screen.Height, Near, Far);

    private float Angle => float.DegreesToRadians(float.Clamp(FieldOfView, 1, 179));

    /// <summary>Answers screen pixels in x and y, and in z how far in front of the camera the point is.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var offCenter = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (Spread * local.Z);
        return new Vector3((offCenter + Vector2.One) * Screen.Center, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Through(point.AsVector2()) * point.Z;

    /// <summary>The unit direction from the camera through a screen point.</summary>
    public Vector3 ScreenDirection(Vector2 point) => Vector3.Normalize(Through(point));

    protected override void OnEnable()
    {
        EnabledAt = ++enableCount;
        DrawList.Current.Cameras.Add(this);
    }

    protected override void OnDisable() => DrawList.Current.Cameras.Remove(this);

    private Vector3 Through(Vector2 point) =>
        Vector3.Transform(new Vector3((point / Screen.Center - Vector2.One) * Spread, 1), Transform.Rotation);
}
