using Parapet.Runtime.Entities;
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

/// <summary>A real fight whose own waves never come, so that a test can send the enemies it is about.</summary>
internal sealed class EmptyRoad : IDisposable
{
    private const float Forever = 1000;

    public EmptyRoad(int world = 0)
    {
        Game = TestGame.AtTapToStart(new GameSetup { World = world });
        Game.Level.wavePlayer.Sequence = new WaveSequence
        {
            winTime = Forever, groups = [new() { waveDuration = Forever, clips = [] }, new() { clips = [] }],
        };
        Game.StartFight();
    }

    public TestGame Game { get; }

    public int WallDamage => PlayerHealth.FullHealth - Game.WorldSave.health.health;

    public int EnemyCount => EntityWorld.Default.Query<EnemyTag>().Count;

    public void Dispose() => Game.Dispose();

    /// <summary>Sends a wave that stands on these spots of the road, and waits until it marches.</summary>
    public void Send(EnemyType kind, params Vector3[] spots)
    {
        var spawner = SpawnerOf(kind);
        var wave = new RandomWave { bakedPositions = [.. spots.Select(spot => spot - spawner.spawnOrigin.Position)] };
        spawner.Run(spawner.SpawnWave(wave, spawner.spawnDuration, null));
        Game.WaitUntil(spawner.AreAllBatchFinishSpawning);
    }

    public SingleEnemy SendBig(EnemyType kind, float z, bool withKey = false)
    {
        SpawnerOf(kind).spawnKeyNext = withKey;
        Send(kind, new Vector3(0, 0, z));
        return SpawnerOf(kind).GetAllInChildren<SingleEnemy>().Last();
    }

    /// <summary>Hurts whatever stands exactly where a big enemy does, and nothing near it.</summary>
    public void Hurt(SingleEnemy enemy, float damage)
    {
        SceneEventHandler.Instance.CreateSplashHitAt(enemy.Transform.Position, radius: 0.5f, damage, Damage.DamageType.Physic, 0);
        Game.Step(3);
    }

    private EnemySpawner SpawnerOf(EnemyType kind) => Game.Level.wavePlayer.GetSpawnerFromType(kind);
}
