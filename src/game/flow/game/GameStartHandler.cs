using QuillmarTools.TouchInput;

/// <summary>Switches touch input on and off for the input phases of a level.</summary>
public sealed class GameStartHandler : Component
{
    /// <summary>What the player is being asked to do.</summary>
    public enum GameStartState
    {
        Playing,
        ReadyForFirstInput,
        SkillScreen,
        Arsenal,
        WorldMap,
        WeaponTuto,
        ArsenalTuto,
    }

    public GameState GameState = null!;

    public GameStartState CurrentState { get; private set; }

    public void SetState(GameStartState state)
    {
        CurrentState = state;
        TouchInputHandler.INSTANCE!.SetActive(state is GameStartState.Playing or GameStartState.ReadyForFirstInput);
        if (state == GameStartState.ReadyForFirstInput)
            Scenes.Find<PlayerControlInput>()?.CenterAimer();
    }
}
