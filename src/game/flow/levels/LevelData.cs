/// <summary>One level: its waves and what it gives.</summary>
public sealed class LevelData : DataAsset
{
    public WaveSequence waveSequence = null!;
    public int earnedMoney = 100;
    public bool bonusChoice;
    public int keyOnBossCount;
    public int totalEnemyCount;

    public WaveSequence WaveSequence => waveSequence;

    public bool BonusChoice => bonusChoice;

    public int KeyOnBossCount => keyOnBossCount;

    public void SetBonusChoice(bool value) => bonusChoice = value;

    public void UpdateTotalEnemyCount() => totalEnemyCount = waveSequence.GetTotalEnemyCount();
}
