/// <summary>The summary of one level that goes to the analytics.</summary>
public sealed class LevelDataReport
{
    public int enemyKilledCount;
    public int totalEnemyCount;
    public PlayerSkillStats skillStats = new();
    public EnemyDamageStats enemyDamageStats = new();
    public WeaponDamageStats weaponDamageStats = new();
    public int lifeAtStart;
    public int lifeAtEnd;
    public List<WeaponType> availableWeapons = [];

    public Dictionary<WeaponType, float> weaponsUseDuration = new()
    {
        [WeaponType.Cannon] = 0,
        [WeaponType.Gatling] = 0,
        [WeaponType.Nuke] = 0,
    };

    public float killRatio => totalEnemyCount == 0 ? 0 : (float)enemyKilledCount / totalEnemyCount;

    public int lifeLoss => lifeAtStart - lifeAtEnd;

    public WeaponUseDuration weaponsUsage =>
        new(SecondsWith(WeaponType.Cannon), SecondsWith(WeaponType.Gatling), SecondsWith(WeaponType.Nuke));

    public string WeaponListToString() => "{" + string.Join(", ", availableWeapons) + "}";

    private int SecondsWith(WeaponType weapon) => (int)MathF.Round(weaponsUseDuration.GetValueOrDefault(weapon));

    /// <summary>The player's multipliers at the end of the level.</summary>
    public sealed class PlayerSkillStats
    {
        public float reloadSpeedBoost;
        public float ammoBoost;
        public float damageBoost;
    }

    /// <summary>Damage by kind of enemy.</summary>
    public sealed class EnemyDamageStats
    {
        public int bossDamage;
        public int midBossDamage;
        public int flagPeonDamage;
        public int peonDamage;
    }

    /// <summary>Damage by weapon.</summary>
    public sealed class WeaponDamageStats
    {
        public int cannonDamage;
        public int gatlingDamage;
        public int nukeDamage;
    }

    /// <summary>Whole seconds spent with each of the first three weapons.</summary>
    public readonly record struct WeaponUseDuration(int cannonUseDuration, int gatlingUseDuration, int nukeUseDuration);
}
