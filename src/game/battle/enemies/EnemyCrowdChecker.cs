using Parapet.Runtime.Entities;

/// <summary>Counts the level's kills, and declares it won once the last wave is gone.</summary>
public sealed class EnemyCrowdChecker : Component
{
    public static Action? onKillUpdate;

    public float checkDelay = 2;
    public WaveSequencePlayer sequencePlayer = null!;

    private EntityWorld world = null!;
    private EntityStore manager = null!;
    private Routine? loop;

    public static int EnemyKilled { get; set; }

    public static void IncrementKill()
    {
        EnemyKilled++;
        onKillUpdate?.Invoke();
    }

    public void StartCheck() => loop = Run(Check());

    public void StopCheck() => loop?.Stop();

    /// <remarks>A small wave has no entity until its last spawning frame, so an empty field is not enough.</remarks>
    public bool IsCrowdEnd() =>
        sequencePlayer.endPlaying
        && manager.All.With<EnemyTag>().Count == 0
        && Scenes.FindAll<EnemySpawner>().All(spawner => spawner.AreAllBatchFinishSpawning());

    protected override void OnCreate()
    {
        EnemyKilled = 0;
        world = EntityWorld.Default;
        manager = world.Store;
    }

    protected override void OnDestroy() => onKillUpdate = null;

    private IEnumerable<Pause> Check()
    {
        while (!IsCrowdEnd())
            yield return Pause.Seconds(checkDelay);
        Scenes.Find<LevelController>()?.LevelSuccess();
    }
}
