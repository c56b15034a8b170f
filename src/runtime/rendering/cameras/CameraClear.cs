namespace Parapet.Runtime;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,
    SolidColor,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
