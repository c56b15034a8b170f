using QuillmarTools.SoundManager;

/// <summary>The sound option, whose toggle is on while sound is muted.</summary>
public sealed class MuteSoundUI : Component
{
    public GameState gameState = null!;
    public Toggle toggle = null!;

    public void RefreshUI() => toggle.IsOn = SoundManager.Instance.IsMuted;

    public void OnClickToggleSound()
    {
        SoundManager.Instance.ToggleMuteAll();
        gameState.playerSave.muteSound = SoundManager.Instance.IsMuted;
        gameState.SaveAll();
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
