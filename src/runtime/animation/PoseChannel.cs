namespace Parapet.Runtime;

/// <summary>The part of a transform that a track drives.</summary>
internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}
