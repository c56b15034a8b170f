/// <summary>Marks the collider that takes pick-ups, and banks what they are worth.</summary>
public sealed class PowerUpCollecter : Component
{
    public GameState gameState = null!;
    public int collectCount;

    public void Get(int value)
    {
        collectCount += value;
        gameState.playerSave.GainMoney(value);
    }

    protected override void OnFirstFrame() => collectCount = 0;
}
