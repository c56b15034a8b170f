/// <summary>Applies the bonuses the player takes, and rebuilds the stats from the lasting ones at every level.</summary>
public sealed class PlayerBonus : Component
{
    public GameState gameState = null!;
    public PlayerWorldSave playerAttributes = null!;
    public PlayerStats stats = null!;

    private static SkillBonusDataBase Skills => GameDataBase.Instance.skillBonusDataBase;

    /// <summary>Gives the bonus, and saves what it gave to either file in one step.</summary>
    public void AddBonus(GameplayBonus bonus) => gameState.SaveTogether(() =>
    {
        bonus.BonusEffect(this, withEffects: true);
        if (bonus is SkillBonus { oneTimeBonus: false } lasting)
        {
            playerAttributes.AddBonus(Skills.GetTypeFromAsset(lasting));
            RefreshBonusStats();
        }

        playerAttributes.SaveOrLog();
        gameState.SaveAll();
    });

    public void RemoveBonus(GameplayBonus bonus)
    {
        if (bonus is not SkillBonus skill)
            return;
        playerAttributes.RemoveBonus(Skills.GetTypeFromAsset(skill));
        RefreshBonusStats();
    }

    public void RefreshBonusStats()
    {
        stats.ResetStats();
        foreach (var type in playerAttributes.worldUnlockedBonus)
            Skills.GetAssetFromType(type)?.BonusEffect(this, withEffects: false);
    }

    protected override void OnFirstFrame() => RefreshBonusStats();
}
