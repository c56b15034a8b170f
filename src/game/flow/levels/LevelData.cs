/// <summary>One level: its waves and what it gives.</summary>
public sealed class LevelData : DataAsset
{
    /// <summary>What killing every enemy adds to a level's money, as a share of it.</summary>
    public const float PerfectKillShare = 0.2f;

    public WaveSequence waveSequence = null!;
    public int earnedMoney = 100;
    public bool bonusChoice;
    public int keyOnBossCount;
    public int totalEnemyCount;

    public WaveSequence WaveSequence => waveSequence;

    public bool BonusChoice => bonusChoice;

    public int KeyOnBossCount => keyOnBossCount;

    public static bool IsPerfectKill(int killed, int total) => killed >= total;

    /// <summary>What killing <paramref name="killed"/> of <paramref name="total"/> enemies adds to a level's money.</summary>
    public static int PerfectKillBonus(int killed, int total, int money) =>
        IsPerfectKill(killed, total) ? Scalar.RoundToInt(PerfectKillShare * money) : 0;

    /// <summary>What the level pays when won with <paramref name="killed"/> kills, before a video multiplies it.</summary>
    public int EarnedBy(int killed) => earnedMoney + PerfectKillBonus(killed, waveSequence.GetTotalEnemyCount(), earnedMoney);

    public void SetBonusChoice(bool value) => bonusChoice = value;

    public void UpdateTotalEnemyCount() => totalEnemyCount = waveSequence.GetTotalEnemyCount();
}
