using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>The level with the most enemies, fought with every weapon in turn and then reloaded, and what that costs.</summary>
internal sealed class HeaviestLevel : IDisposable
{
    private const int FramesWithEachWeapon = 240;
    private const int FramesInVolley = 30;
    private const int Reloads = 5;

    private readonly TestGame game = TestGame.InFight(Setup());
    private long allocated;

    public int Frames { get; private set; }

    public double BytesPerFrame => allocated / (double)Frames;

    public int PeakTriangles { get; private set; }

    public int PeakDrawCalls { get; private set; }

    public void Dispose() => game.Dispose();

    /// <summary>Sweeps the road with short volleys, which suit held weapons and those fired on release alike.</summary>
    public void Fight()
    {
        var level = game.Level;
        var slots = game.Menus.WeaponChoiceMenu.weaponSlots;
        for (var volley = 0; !level.isEnded; volley++)
        {
            var slot = slots[volley * FramesInVolley / FramesWithEachWeapon % slots.Count];
            game.Input.Press(slot.UiRect.ScreenCenter);
            game.Input.Release();
            Step(2);

            var sweep = (volley + 1) / 2 % 2 == 0 ? 1 : -1;
            game.Input.Press(Screen.Center);
            for (var frame = 0; frame < FramesInVolley && !level.isEnded; frame++)
            {
                Step(1);
                game.Input.Move(Screen.Center + new Vector2(sweep * frame * 8, 0));
            }

            game.Input.Release();
            Step(1);
        }
    }

    /// <summary>The median processor time, in sixtieths of a second, from clearing the level to the new one's first screen.</summary>
    public double MeasureReload() => Enumerable.Range(0, Reloads).Select(_ => Reload()).Order().ElementAt(Reloads / 2);

    private static GameSetup Setup()
    {
        var (world, level, _) = Enumerable.Range(0, Campaign.WorldCount)
            .SelectMany(world => Campaign.LevelsOf(world).Select((data, level) => (world, level, data.totalEnemyCount)))
            .MaxBy(candidate => candidate.totalEnemyCount);
        return new GameSetup
        {
            World = world,
            Level = level,
            Player = save => save.unlockedWeapons =
                [.. Enum.GetValues<WeaponType>().Select(type => new WeaponItem(type, WeaponItem.MaxLevel))],
        };
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++, Frames++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            PeakTriangles = Math.Max(PeakTriangles, DrawList.Current.Triangles);
            PeakDrawCalls = Math.Max(PeakDrawCalls, DrawList.Current.DrawCalls);
        }
    }

    private double Reload()
    {
        var old = game.Level;
        var start = Stopwatch.GetTimestamp();
        old.ClearAll();
        SceneLoader.Load(SceneLoader.GameScene.GAME);
        game.WaitUntil(() => Scenes.Find<LevelController>() is { isStarted: true } level && level != old);
        return Stopwatch.GetElapsedTime(start).TotalSeconds * 60;
    }
}
