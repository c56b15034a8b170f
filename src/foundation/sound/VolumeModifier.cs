using QuillmarTools.Core.Extensions;

namespace QuillmarTools.SoundManager;

/// <summary>Gives each play a random normalised volume.</summary>
public sealed class VolumeModifier : SoundModifier
{
    public Vector2 volumeRange = Vector2.One;

    public override void ApplyModifier(Sound sound) => sound.NormalizedVolume = volumeRange.RandomRange();
}
