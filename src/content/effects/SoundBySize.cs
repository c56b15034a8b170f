using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Gives an effect that serves every calibre the sound of its size, so that a bullet patters where a bomb booms.</summary>
internal sealed class SoundBySize : Component
{
    /// <summary>Smallest first; the last one that the object's scale reaches is played.</summary>
    public (float FromScale, SoundData Sound)[] sounds = [];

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
        SoundCue.Play(sounds[index].Sound, pitchSpread: 0.12f);
    }
}
