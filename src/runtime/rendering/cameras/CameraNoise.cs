namespace Parapet.Runtime;

/// <summary>The stage of a virtual camera that makes it tremble. Put it on the same object.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>Scales the whole trembling: 0 is still.</summary>
    public float AmplitudeGain { get; set; }

    public float Frequency { get; set; } = 16;

    /// <summary>The most that the camera moves along each axis at a gain of 1.</summary>
    public Vector3 Shift { get; set; } = new(0.05f, 0.05f, 0);

    /// <summary>The most that the camera pitches, yaws and rolls at a gain of 1, in degrees.</summary>
    public Vector3 Turn { get; set; } = new(0.4f, 0.3f, 0.6f);

    internal CameraPose Shake(CameraPose pose)
    {
        if (AmplitudeGain == 0 || !Enabled)
            return pose;

        var time = Clock.Time * Frequency;
        return pose with
        {
            Position = pose.Position + Vector3.Transform(Shift * Noise.Wobble(0, time) * AmplitudeGain, pose.Rotation),
            Rotation = pose.Rotation * Quaternion.FromAngles(Turn * Noise.Wobble(3, time) * AmplitudeGain),
        };
    }
}
