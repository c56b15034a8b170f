/// <summary>A level's fight: how long to survive, and the groups of waves that come one after another.</summary>
[AssetMenu("Enemy Wave/Sequencer", "TextureWave")]
public sealed class WaveSequence : DataAsset
{
    public float winTime = 30;
    public float announceDelay = 5;
    public List<WaveGroup> groups = [];

    /// <summary>Counts baked waves only.</summary>
    public int GetTotalEnemyCount() => groups.SelectMany(group => group.clips).Sum(clip => clip.wave.bakedPositions.Length);

    /// <summary>Waves that start together, and the time until the next group starts.</summary>
    public sealed class WaveGroup
    {
        public float waveDuration = 20;
        public WaveClip[] clips = [];
    }

    /// <summary>One kind of enemy in one formation.</summary>
    public sealed class WaveClip
    {
        public EnemyType type;
        public EnemyWave wave = null!;

        /// <summary>The kinds of enemy, each with its own spawner.</summary>
        public enum EnemyType
        {
            Basic,
            Medium,
            HalfBoss,
            Boss,
            Kamikaze,
            Flying,
            Horseman,
            Shieldman,
            Catapult,
        }
    }
}
