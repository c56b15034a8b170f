using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>What the level with the most enemies costs when a skilled player fights it with some weapons at their best.</summary>
internal sealed record HeaviestLevel(
    int Frames, int Kills, double BytesPerFrame, int Triangles, int DrawCalls, double ReloadFrames)
{
    private const int Reloads = 3;

    /// <param name="frames">How many frames to fight before the level is declared won; all of it when null.</param>
    public static HeaviestLevel FightWith(int? frames, params WeaponType[] weapons)
    {
        using var game = TestGame.InFight(Fights.Heaviest(weapons));
        var (level, gunner) = (game.Level, new Gunner(game, Skill.Skilled, new Random(1)));
        var (firstFrame, allocatedBefore, triangles, drawCalls) = (Clock.Frame, GC.GetAllocatedBytesForCurrentThread(), 0, 0);
        while (!level.isEnded)
        {
            if (Clock.Frame - firstFrame >= frames)
                level.LevelSuccess();
            gunner.Act();
            triangles = Math.Max(triangles, DrawList.Current.Triangles);
            drawCalls = Math.Max(drawCalls, DrawList.Current.DrawCalls);
        }

        var (fought, kills) = (Clock.Frame - firstFrame, EnemyCrowdChecker.EnemyKilled);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / fought;
        gunner.LetGo();
        var reloads = frames is null ? Reloads : 1;
        var reloadFrames = Enumerable.Range(0, reloads).Select(_ => Reload(game)).Order().ElementAt(reloads / 2);
        return new HeaviestLevel(fought, kills, bytesPerFrame, triangles, drawCalls, reloadFrames);
    }

    /// <summary>The sixtieths of a second from clearing the level until the next one has shown its first screen.</summary>
    /// <remarks>The heaviest level is a boss's, so the screen that comes first may be its rewards, owed until taken.</remarks>
    private static double Reload(TestGame game)
    {
        var old = game.Level;
        var start = Stopwatch.GetTimestamp();
        old.ClearAll();
        SceneLoader.Load(SceneLoader.GameScene.GAME);
        game.WaitUntil(() => game.IsLevelShown && game.Level != old);
        return Stopwatch.GetElapsedTime(start).TotalSeconds * 60;
    }
}
