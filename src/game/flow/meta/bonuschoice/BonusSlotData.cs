/// <summary>What one card of a draw holds: its bonus, and the decoys that spin past before it shows.</summary>
public sealed class BonusSlotData
{
    public GameplayBonus? chosenBonus;
    public GameplayBonus[] others = [];
}
