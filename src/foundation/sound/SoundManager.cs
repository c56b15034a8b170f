/*
 * Keeps one mute flag for the game and copies it onto the Sound components that a scene search
 * finds at the moment of the call. MuteAll is the full path: it stores the flag, sets the sounds,
 * then tells the listeners. ToggleMuteAll goes through it too.
 */
using QuillmarTools.Core.DesignPatterns;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

namespace QuillmarTools.SoundManager;

/// <summary>Holds the switch that mutes every sound.</summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.WholeObject)]
public sealed class SoundManager : Singleton<SoundManager>
{
    public event Action<bool>? OnMuteChange;

    public bool IsMuted { get; private set; }

    public void MuteAll(bool value)
    {
        IsMuted = value;
        SetAllSoundMute(value);
        // Raised last, so listeners find the flag and the sounds already changed, and raised even
        // when the value is the same as before.
        OnMuteChange?.Invoke(IsMuted);
    }

    public void ToggleMuteAll() => MuteAll(!IsMuted);

    public List<Sound> GetAllActiveSounds() => Scenes.FindAll<Sound>();

    /// <summary>
    /// Touches the sounds alone: IsMuted stays as it was and OnMuteChange is not raised.
    /// </summary>
    public void SetAllSoundMute(bool value)
    {
        foreach (var sound in GetAllActiveSounds())
            sound.Mute = value;
    }
}
