/*
 * Plays a run of levels with one simulated player, reporting a row for an attempt and totals at
 * the end. Verb reads the options and picks one of two paths: Play keeps a single game going and
 * retries lost levels, while StandBy opens a new game for each level and never fires. Both go
 * through Attempt, which fights once and adds to levelsWon or defeats; its callers keep mostTries.
 * AddFigures comes last because it reads those counters.
 */
using System.CommandLine;

namespace Parapet.Playtest;

/// <summary>The <c>campaign</c> verb: one simulated player plays level after level, as the balance is judged.</summary>
internal sealed class CampaignRun(Report report, int seed, bool inWindow)
{
    private const int MostTriesAtALevel = 12;

    private static readonly TimeSpan BreakBetweenWorlds = TimeSpan.FromMinutes(10);

    private readonly Tally tally = new(report);
    private int levelsWon;
    private int defeats;
    private int mostTries;

    public static Command Verb()
    {
        var player = new Option<string>("--player") { Description = "Who plays.", Required = true };
        player.AcceptOnlyFromAmong("skilled", "casual", "idle");
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the player.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 40 };
        var folder = new Option<string?>("--data-dir") { Description = "Plays on from this folder's save.", HelpName = "DIR" };
        var window = new Option<bool>("--window")
        {
            Description = "Plays in a real window, pressing with the display's pointer.",
        };

        var verb = new Command("campaign", "Plays level after level.") { player, seed, levels, folder, window };
        return Report.Verb(verb, (given, report) =>
        {
            var run = new CampaignRun(report, given.GetValue(seed), given.GetValue(window));
            // These headings must stay in the order of the values that Attempt puts in its row.
            report.Row("level", "result", "seconds", "kills", "enemies", "wall before", "wall after", "money", "weapons");
            if (given.GetValue(player) is "idle")
                run.StandBy(given.GetValue(levels));
            else
            {
                // The option accepts three names and "idle" is dealt with above, so whatever is
                // not "skilled" here is "casual".
                var skill = given.GetValue(player) is "skilled" ? Skill.Skilled : Skill.Casual;
                run.Play(skill, given.GetValue(levels), given.GetValue(folder));
            }
            run.AddFigures();
        });
    }

    private void Play(Skill skill, int levels, string? dataFolder) =>
        tally.Play(new GameSetup { Seed = seed, DataFolder = dataFolder }, game => PlayOn(game, skill, levels));

    /// <summary>
    /// Wins levels in one continuing game until levelsWon reaches the target, or gives up when one
    /// level has taken too many tries.
    /// </summary>
    private void PlayOn(TestGame game, Skill skill, int levels)
    {
        using var window = inWindow ? new WindowedPlay(game) : null;
        var player = new Player(game, skill, new Random(seed));
        for (var tries = 1; levelsWon < levels; tries++)
        {
            // Twelve defeats in a row are allowed: the check stops the run as the thirteenth try
            // is about to start, so mostTries never passes 12.
            if (tries > MostTriesAtALevel)
            {
                report.Fail($"Gave up after {MostTriesAtALevel} tries at one level.");
                return;
            }
            mostTries = Math.Max(mostTries, tries);
            if (!Attempt(game, player, fires: true))
                continue;

            // The loop's own increment makes this 1 before the next level's first try.
            tries = 0;
            // The level is remembered before going on, because game.Level may be another one by
            // the time the old one is destroyed.
            var finished = game.Level;
            player.GoOnUntil(() => finished.IsDestroyed);
            if (game.Save.LevelToLoad == 0)
                game.Relaunch(BreakBetweenWorlds);
            game.TrimLog();
        }
    }

    /// <summary>Starts each level once, at full health, and never fires.</summary>
    private void StandBy(int levels)
    {
        mostTries = 1;
        for (var level = 0; level < levels; level++)
        {
            // Counts on through the worlds and wraps round after the last. If a world had 10
            // levels, level 23 would be level 3 of world 2, both counted from zero.
            var (world, within) = Math.DivRem(level, PlayerSave.LevelsPerWorld);
            // A new game and a freshly seeded player keep one level's outcome from affecting the
            // next.
            tally.Play(
                new GameSetup { Seed = seed, World = world % Campaign.WorldCount, Level = within },
                game =>
                {
                    using var window = inWindow ? new WindowedPlay(game) : null;
                    Attempt(game, new Player(game, Skill.Casual, new Random(seed)), fires: false);
                });
        }
    }

    /// <summary>
    /// Fights the current level once, counts the outcome, reports it and answers whether it was
    /// won.
    /// </summary>
    private bool Attempt(TestGame game, Player player, bool fires)
    {
        player.GoToFight();
        // The clock is read only once the fight is reached, so time spent in menus is left out of
        // the seconds. The wall and weapons are noted now too, to show what the player went in
        // with.
        var (start, wall) = (Clock.Time, game.WorldSave.health);
        var wallBefore = wall.GetHealthPercentage();
        var weapons = string.Join(' ', game.WorldSave.worldUnlockedWeapons.Select(item => $"{item.weapon}{item.level}"));

        // Fight can answer null as well as true or false; anything but true counts as a defeat.
        var won = player.Fight(fires) == true;
        (levelsWon, defeats) = won ? (levelsWon + 1, defeats) : (levelsWon, defeats + 1);

        var data = game.Level.CurrentLevelData;
        report.Row(
            $"{game.Save.LastWorld + 1}-{game.Save.LastLevel + 1} {data.Name}", won ? "won" : "LOST", $"{Clock.Time - start:0}",
            EnemyCrowdChecker.EnemyKilled, data.totalEnemyCount, $"{wallBefore:0}%", $"{wall.GetHealthPercentage():0}%",
            game.Money, weapons);
        return won;
    }

    private void AddFigures()
    {
        report.Figure("levelsWon", levelsWon);
        report.Figure("defeats", defeats);
        report.Figure("mostTries", mostTries);
        tally.AddFigures();
    }
}
