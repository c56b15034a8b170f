using QuillmarTools.Core.Extensions;

namespace QuillmarTools.SoundManager;

/// <summary>Gives each play a random pitch.</summary>
public sealed class PitchModifier : SoundModifier
{
    public Vector2 pitchRange = Vector2.One;

    public override void ApplyModifier(Sound sound) => sound.Pitch = pitchRange.RandomRange();
}
