/*
 * Brings one level to its start twenty times and samples a Census at the last sixteen, once four
 * warm-ups have let pools fill. Victory and defeat alternate, so each quarter of four samples
 * holds two starts after either.
 */
namespace Parapet.Playtest;

/// <summary>Plays one level over and over, to victory and to defeat, so that its starts can be compared.</summary>
internal sealed class Replays(TestGame game, Random chance)
{
    private const int WarmUps = 4;
    private const int Counted = 16;
    private const float FightDuration = 8;

    private readonly Player player = new(game, Skill.Skilled, chance);

    public Census TakeCensus()
    {
        var census = new Census();
        for (var replay = 0; replay < WarmUps + Counted; replay++)
        {
            player.GoToFight();
            game.TrimLog();
            if (replay >= WarmUps)
                census.Take();
            FightBriefly();
            End(inVictory: replay % 2 == 0);
        }
        return census;
    }

    private void FightBriefly()
    {
        var gunner = new Gunner(game, Skill.Skilled, chance);
        for (var end = Clock.Time + FightDuration; Clock.Time < end && !game.Level.isEnded;)
            gunner.Act();
        gunner.LetGo();
    }

    private void End(bool inVictory)
    {
        var (level, save) = (game.Level, game.Save);
        if (inVictory)
            level.LevelSuccess();
        else
            level.FailLevel();
        (save.WorldToLoad, save.LevelToLoad) = (save.LastWorld, save.LastLevel);
        // The old level must be gone before the next replay: while it exists, GoToFight could find
        // its fight already started and return at once.
        player.GoOnUntil(() => level.IsDestroyed);
    }
}
