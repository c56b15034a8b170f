/// <summary>The haptics option, whose toggle is on while haptics are disabled.</summary>
public sealed class EnableHapticUI : Component
{
    public GameState gameState = null!;
    public Toggle toggle = null!;

    public void RefreshUI() => toggle.IsOn = Haptics.IsDisable;

    public void OnClickToggleHaptics()
    {
        Haptics.Toggle();
        gameState.playerSave.disableHaptics = Haptics.IsDisable;
        gameState.SaveAll();
        RefreshUI();
    }

    protected override void OnEnable() => RefreshUI();
}
