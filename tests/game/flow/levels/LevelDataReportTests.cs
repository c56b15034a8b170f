/*
 * Checks the figures a level report holds once a level is won, and that a level without enemies
 * causes no division problem.
 */
namespace Parapet.Game.Tests;

public sealed class LevelDataReportTests
{
    [Fact]
    public void A_finished_level_reports_its_kills_health_and_weapons()
    {
        using var game = TestGame.InFight(new GameSetup { Level = 4, WorldRun = run => run.UnlockWeapon(WeaponType.Gatling, 0) });
        EnemyCrowdChecker.EnemyKilled = game.Level.CurrentLevelData.totalEnemyCount;
        // Full health is 2500, so losing 1250 is reported as 50 on a scale of 100.
        game.WorldSave.health.TakeDamage(1250);

        game.Level.LevelSuccess();

        var report = game.Level.LevelReport!;
        Assert.Equal((1f, 100, 50), (report.killRatio, report.lifeAtStart, report.lifeLoss));
        Assert.Equal("{Cannon, Gatling}", report.WeaponListToString());
        Assert.Equal(default, report.weaponsUsage);
    }

    /// <summary>
    /// A report with no enemies must give 0, where dividing 0 by 0 in floating point would give
    /// NaN.
    /// </summary>
    [Fact]
    public void A_level_without_enemies_has_a_kill_ratio_of_zero() => Assert.Equal(0, new LevelDataReport().killRatio);
}
