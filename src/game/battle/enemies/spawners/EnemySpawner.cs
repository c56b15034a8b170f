/*
 * Creates a wave's enemies at speed zero and sets them moving together once their batch has
 * finished spawning. The first frame reads the road from two scene markers, which fixes the
 * direction and orientation used for spawning. SpawnWave hands the base class a callback that
 * places one enemy; the base's OnBatchSpawnEnd event later starts the march through SetCrowdSpeed,
 * either directly or after a faster charge.
 */
using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;

/// <summary>Lays a wave out standing still, then sets the whole of it marching towards the wall.</summary>
public class EnemySpawner : EntityMassiveSpawner
{
    public Transform targetPosition = null!;
    public Vector3 spawnOffset;
    public bool useStartAcceleration;
    public float accelerationDuration = 1;
    public float acceleration = 30;

    protected Vector3 mainMoveForwardDirection;
    protected Quaternion mainOrientation;

    /// <summary>The next big enemy from this spawner carries a chest key.</summary>
    public bool spawnKeyNext { get; set; }

    private Action StartBatch => useStartAcceleration ? AccelerateBatchAndSlowDown : MakeWaveMove;

    private float TemplateSpeed => manager.Get<MoveSpeed>(spawnEntityTemplate).Value;

    public override IEnumerable<Pause> SpawnWave(EnemyWave wave, float delayDurationInSecond, Action? atDelayedSpawnEnd) =>
        SpawnWave(wave, delayDurationInSecond, null, position => SpawnOne(position, mainMoveForwardDirection));

    public virtual Entity SpawnOne(Vector3 position, Vector3 direction)
    {
        // The Quaternion argument selects the other overload, so this is not a call to itself.
        var entity = SpawnOne(position + spawnOffset, mainOrientation);
        manager.Get<MoveForward>(entity).forwardDirection = direction;
        // Holds the enemy still until StartBatch gives its batch a speed.
        manager.Get<MoveSpeed>(entity).Value = 0;
        return entity;
    }

    public void SetCrowdSpeed(float speed, int batch)
    {
        var system = world.System<ControlEntityBatchSpeedSystem>();
        system.AddBatch(batch, speed);
        system.Run(1);
    }

    /// <summary>Kills every enemy of the world, whichever spawner it came from.</summary>
    public void KillAll()
    {
        foreach (var chunk in world.Query<EnemyTag, Health>())
            chunk.Write<Health>().Fill(new Health { Value = 0, lastDamageType = Damage.DamageType.Physic });
    }

    /// <summary>
    /// OnDisable evaluates StartBatch again, so useStartAcceleration must not change while the
    /// component is enabled, or the handler added here would not be the one removed.
    /// </summary>
    protected override void OnEnable() => OnBatchSpawnEnd += StartBatch;

    protected override void OnDisable() => OnBatchSpawnEnd -= StartBatch;

    protected override void OnFirstFrame()
    {
        // The road comes first, since the base may start a wave at once.
        targetPosition = Marker<EnemyTargetTag>();
        spawnOrigin = Marker<SpawnOriginTag>();
        // Normalized so that distance does not affect speed: an origin at (0, 0, 30) and a target
        // at (0, 0, 0) give (0, 0, -1).
        mainMoveForwardDirection = Vector3.Normalize(targetPosition.Position - spawnOrigin.Position);
        mainOrientation = Quaternion.LookAlong(mainMoveForwardDirection);
        base.OnFirstFrame();
    }

    private static Transform Marker<T>() where T : Component =>
        Scenes.Find<T>()?.Transform ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private void MakeWaveMove() => SetCrowdSpeed(TemplateSpeed, lastSpawnBatchIndex);

    /// <summary>
    /// Passes the batch index now, because another batch may finish during the charge and change
    /// lastSpawnBatchIndex.
    /// </summary>
    private void AccelerateBatchAndSlowDown() => Run(Charge(lastSpawnBatchIndex, TemplateSpeed));

    /// <summary>
    /// Uses acceleration as a plain speed: with the defaults the batch is set to 30, then after one
    /// second to the template's speed.
    /// </summary>
    private IEnumerable<Pause> Charge(int batch, float marchingSpeed)
    {
        SetCrowdSpeed(acceleration, batch);
        yield return Pause.Seconds(accelerationDuration);
        SetCrowdSpeed(marchingSpeed, batch);
    }
}
