/// <summary>A preset of the <see cref="Aperture"/> rig: where it stands from its focus, and how briskly it gets there.</summary>
public sealed class ApertureSettings : DataAsset
{
    public float distance = 5;
    public float fieldOfView = 75;
    public Vector3 rotation, position;

    /// <summary>The share of the way that is covered in a second.</summary>
    public float fovLerp = 5, positionLerp = 5, rotationLerp = 5, distanceLerp = 5;

    /// <summary>Degrees around the focus at each physics step.</summary>
    public float orbit;

    public Vector2 range;
    public Vector2 clamp = new(0, 80);
}
