/*
 * Drives a level from two clocks that OnFrame advances. The internal timer runs only while playing
 * and decides when the next wave group starts; the game timer runs whenever it has been switched
 * on and decides the win. Each group's clips are handed to the spawner for their enemy type, some
 * of them with a key to drop. Sequence must be set and InstantiateSpawners called before play
 * begins.
 */
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using EnemyType = WaveSequence.WaveClip.EnemyType;

/// <summary>Runs the level clock, starts the wave groups in turn, and reports victory once the player has held out.</summary>
public sealed class WaveSequencePlayer : Component
{
    private const int MostKeysHeldForADrop = 2;

    public Action<int>? OnWaveSpawn;

    private bool isPlaying;
    private float internalTimer;
    private float nextWaveTime;
    private float gameTimer;
    private bool playGameTimer;
    private LevelController? levelController;

    public WaveSequence Sequence { get; set; } = null!;

    public int KeyToSpawnCount { get; set; }

    public SpawnerGroup spawnerGroup { get; set; } = null!;

    public int currentWaveIndex { get; set; }

    public int alreadySpawnedKey { get; set; }

    /// <summary>Every group has started.</summary>
    public bool endPlaying { get; set; }

    public void Begin()
    {
        ResetSequence();
        Play();
    }

    public void ResetSequence()
    {
        (currentWaveIndex, alreadySpawnedKey, internalTimer, nextWaveTime) = (0, 0, 0, 0);
        (endPlaying, isPlaying) = (false, false);
    }

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    /// <summary>
    /// Victory depends on this clock: until it is started, the game timer stands still and waves
    /// can run without the level being won.
    /// </summary>
    public void StartGameTimer() => playGameTimer = true;

    public void StopGameTimer() => playGameTimer = false;

    public void InstantiateSpawners(SpawnerGroup template)
    {
        if (spawnerGroup.IsAlive())
            spawnerGroup.SceneObject.Destroy();
        // Clears any other group left in the scene as well. The new copy must come after this
        // sweep, which would otherwise destroy it too.
        foreach (var group in Scenes.FindAll<SpawnerGroup>())
            group.SceneObject.Destroy();
        spawnerGroup = template.Copy();
    }

    public EnemySpawner GetSpawnerFromType(EnemyType type) => type switch
    {
        EnemyType.Medium => spawnerGroup.mediumSpawner,
        EnemyType.HalfBoss => spawnerGroup.halfBossSpawner,
        EnemyType.Boss => spawnerGroup.bossSpawner,
        EnemyType.Kamikaze => spawnerGroup.kamikazeSpawner,
        EnemyType.Flying => spawnerGroup.flyingSpawner,
        EnemyType.Horseman => spawnerGroup.horsemanSpawner,
        EnemyType.Shieldman => spawnerGroup.shieldmanSpawner,
        EnemyType.Catapult => spawnerGroup.catapultSpawner,
        _ => spawnerGroup.basicSpawner,
    };

    protected override void OnCreate() => levelController = Scenes.Find<LevelController>();

    protected override void OnFrame()
    {
        // Counted before the play check, so pausing the waves does not stop this clock;
        // StopGameTimer does.
        if (playGameTimer)
            gameTimer += Clock.DeltaTime;
        if (!isPlaying)
            return;

        internalTimer += Clock.DeltaTime;
        MenuManager.Instance?.MenuList.timerMenu.UpdateTimer(Sequence.winTime - gameTimer);
        // Only reached while playing, so a paused sequence cannot win even if the game timer has
        // passed winTime.
        if (Sequence.winTime < gameTimer)
            levelController?.LevelSuccess();

        // A win has just paused play and cleared the field; a group started now would march on the victory screen.
        if (currentWaveIndex >= Sequence.groups.Count)
            endPlaying = true;
        else if (isPlaying && internalTimer > nextWaveTime)
            StartNextGroup();
    }

    private void StartNextGroup()
    {
        var group = Sequence.groups[currentWaveIndex];
        foreach (var clip in group.clips)
        {
            var spawner = GetSpawnerFromType(clip.type);
            // The flag has to be set before SpawnWave runs, because the spawner reads it while
            // spawning. HybridEnemySpawner clears it after one enemy, so a clip brings at most one
            // key there.
            if (GetsKey(clip.type))
            {
                alreadySpawnedKey++;
                spawner.spawnKeyNext = true;
            }

            Run(spawner.SpawnWave(clip.wave, spawner.spawnDuration, null));
        }

        // Listeners get the zero-based index of the group that has just started, so this comes
        // before the increment.
        OnWaveSpawn?.Invoke(currentWaveIndex);
        // Added to the planned time, not to the current one, so late frames do not pile up: with
        // durations of 20 and 15, groups are due at 0, 20 and 35.
        nextWaveTime += group.waveDuration;
        currentWaveIndex++;
    }

    /// <summary>
    /// A key needs a carrier type, room left in the level's quota and a player who holds no more
    /// than two keys. With a quota of 1, the first fitting clip takes the key and later ones get
    /// none.
    /// </summary>
    private bool GetsKey(EnemyType type) =>
        type is EnemyType.HalfBoss or EnemyType.Kamikaze or EnemyType.Shieldman
        && alreadySpawnedKey < KeyToSpawnCount
        && ChestroomManager.NbKeys <= MostKeysHeldForADrop;
}
