using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>
/// Gives an effect that serves every calibre the sound of its size, so that a bullet patters where a bomb booms.
/// </summary>
/// <remarks>
/// A size can have several sounds, for blasts that come many at once, as a salvo's do: each blast takes the first of them
/// that has rested, so that those of one instant differ, and no sound is heard more often than its voices allow.
/// </remarks>
internal sealed class SoundBySize : Component
{
    private const float PitchSpread = 0.12f;

    /// <summary>Smallest first; the last one that the object's scale reaches is played.</summary>
    public (float FromScale, SoundData[] Sounds)[] sounds = [];

    private bool isDue;

    // A pooled effect is scaled only after it has been enabled.
    protected override void OnEnable() => isDue = true;

    protected override void OnAfterFrame()
    {
        if (!isDue)
            return;
        isDue = false;
        var index = sounds.Length - 1;
        while (index > 0 && sounds[index].FromScale > Transform.LocalScale.X)
            index--;

        var choices = sounds[index].Sounds;
        for (var i = 0; i < choices.Length; i++)
        {
            var sound = choices[i];
            var isLast = i == choices.Length - 1;
            if ((isLast || HasRested(sound)) && SoundCue.Play(sound, Transform.Position, PitchSpread))
                return;
        }
    }

    /// <summary>Whether the sound's last start is long enough ago that one more would not take a voice from its body.</summary>
    private static bool HasRested(SoundData sound)
    {
        var clip = sound.Clip!;
        return SoundCue.SinceStarted(sound) is not { } since || since >= clip.BodyLength / clip.MaxVoices;
    }
}
