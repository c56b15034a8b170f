using Parapet.Content;
using Parapet.Runtime.Entities;
using static WaveSequence;
using static WaveSequence.WaveClip;

namespace Parapet.Game.Tests;

/// <summary>A level of the real game with every weapon at hand, whose waves the test chooses.</summary>
internal sealed class Skirmish : IDisposable
{
    public const float OriginZ = 130;

    /// <summary>Starts play on a sequence; without one, on an empty road where nothing ends the level.</summary>
    public Skirmish(WeaponType weapon = WeaponType.Cannon, int level = 0, GameSetup? setup = null, WaveSequence? sequence = null)
    {
        Game = TestGame.AtTapToStart((setup ?? new GameSetup()) with
        {
            Level = 4,
            Player = save => Array.ForEach(Enum.GetValues<WeaponType>(), type => save.UnlockWeapon(type, level)),
            WorldRun = run => Array.ForEach(Enum.GetValues<WeaponType>(), type => run.UnlockWeapon(type, level)),
        });
        Waves.Sequence = sequence ?? new WaveSequence { winTime = 1000, groups = [Group(1000), Group(1000)] };
        Game.Player.playerWeapon.ChangeWeapon(weapon);
        Game.Player.FirstInput.ExecuteFirstInput();
    }

    public TestGame Game { get; }

    public WaveSequencePlayer Waves => Game.Level.wavePlayer;

    public Weapon Weapon => Game.Player.playerWeapon.currentWeapon;

    public int Enemies => EntityWorld.Default.Query<EnemyTag>().Count;

    public static WaveGroup Group(float duration, params WaveClip[] clips) => new() { waveDuration = duration, clips = clips };

    /// <summary>A square of enemies one and a half units apart, centred on a point of the road.</summary>
    public static WaveClip Square(EnemyType type, int side, float x = 0, float z = OriginZ)
    {
        var places =
            from row in Enumerable.Range(0, side)
            from column in Enumerable.Range(0, side)
            select new Vector3(x, 0, z - OriginZ) + new Vector3(column - (side - 1) / 2f, 0, row - (side - 1) / 2f) * 1.5f;
        return new WaveClip { type = type, wave = new RandomWave { bakedPositions = [.. places] } };
    }

    /// <summary>Puts a wave on the road, and answers as it sets off, or once it has been halted.</summary>
    public void Send(WaveClip clip, bool halted = false)
    {
        var spawner = Waves.GetSpawnerFromType(clip.type);
        spawner.useStartAcceleration &= !halted;
        Waves.Run(spawner.SpawnWave(clip.wave, 0, null));
        Game.WaitUntil(spawner.AreAllBatchFinishSpawning);
        if (!halted)
            return;

        spawner.StopAllRoutines();
        spawner.SetCrowdSpeed(0, spawner.lastSpawnBatchIndex);
        Game.Step();
    }

    /// <summary>Turns the aim without a touch, so that the crosshair is on a point.</summary>
    public void AimAt(Vector3 point)
    {
        var aim = Game.Player.controlInput.fpsController;
        var wanted = Quaternion.LookAlong(point - PlayerTemplate.Eye).Angles;
        aim.RotateBy(
            Scalar.AngleBetween(aim.yaw, wanted.Y) * 60 / aim.xSensitivity,
            Scalar.AngleBetween(wanted.X, aim.pitch + PlayerTemplate.RestingTilt) * 60 / aim.ySensitivity);
    }

    /// <summary>Keeps a finger on the field for a while, and lifts it.</summary>
    public void Hold(float seconds)
    {
        Game.Input.Press(Screen.Center);
        Game.Wait(seconds);
        Game.Input.Release();
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
