/*
 * Checks the player's side of a fight: aiming by drag, the wall that enemies break, and health.
 * The aiming and wall tests open a Skirmish, feed pointer input or enemies into its game and read
 * the camera, the wall's sections or the saved health after some frames. The health test needs no
 * game and follows the notifications of a bare PlayerHealth.
 */
using Parapet.Content;
using QuillmarTools.Menus;
using static WaveSequence.WaveClip;

namespace Parapet.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void One_drag_across_the_window_sweeps_the_road_without_lag_or_roll()
    {
        using var fight = new Skirmish();
        var (game, view) = (fight.Game, fight.Game.Player.mainCam.Transform);
        fight.AimAt(new Vector3(-24, 0, 24));

        game.Drag(new Vector2(5, 1100), new Vector2(Screen.Width - 5, 1100), frames: 20);
        // The direction is kept at release and compared a second later, so any smoothing that
        // still trails behind the finger shows as an angle between the two.
        var atRelease = view.Forward;
        game.Wait(1);

        // Follows the view ray down to the ground at height 0. From height 6 with a forward Y of
        // -0.5 this goes 12 lengths along the ray.
        var underCrosshair = view.Position - view.Forward * (view.Position.Y / view.Forward.Y);
        Assert.InRange(underCrosshair.X, 22, 28);
        Assert.InRange(atRelease.AngleTo(view.Forward), 0, 1.5f);
        // A level camera has a right vector without a vertical part.
        Assert.Equal(0, view.Right.Y, 0.001f);
    }

    [Fact]
    public void The_aim_rests_with_a_pointer_that_was_dragged_out_of_the_window()
    {
        using var fight = new Skirmish();
        var (game, aim) = (fight.Game, fight.Game.Player.controlInput.fpsController);
        game.Wait(2);
        var start = aim.yaw;

        game.Input.Press(new Vector2(Screen.Width - 30, Screen.Center.Y));
        // The pointer goes from 20 pixels inside the right edge to 20 beyond it and is never
        // released, so the aim has to settle while the drag is still held.
        for (var x = -20; x <= 20; x += 10)
        {
            game.Step();
            game.Input.Move(new Vector2(Screen.Width + x, Screen.Center.Y));
        }

        game.Wait(0.5f);
        var rest = aim.yaw;
        game.Wait(1);

        // Shows that the drag moved the aim at all; otherwise resting would prove nothing.
        Assert.NotEqual(start, rest, 0.1f);
        Assert.Equal(rest, aim.yaw, 0.1f);
    }

    [Fact]
    public void The_aim_stops_at_its_limits_and_ignores_a_long_frame()
    {
        using var fight = new Skirmish();
        var (game, aim) = (fight.Game, fight.Game.Player.controlInput.fpsController);

        game.Drag(new Vector2(100, 700), new Vector2(1000, 1600));
        Assert.Equal((aim.yawlimits.Y, aim.pitchlimits.X), (aim.yaw, aim.pitch));

        game.Input.Press(Screen.Center);
        game.Step(5);
        // The aim stands at its upper yaw limit, so this move back to the left would be visible if
        // the 0.15 s frame were not ignored.
        game.Input.Move(Screen.Center - new Vector2(300, 0));
        game.Step(1, frameTime: 0.15f);
        Assert.Equal(aim.yawlimits.Y, aim.yaw, 0.01f);
    }

    [Fact]
    public void Runners_at_the_wall_break_it_section_by_section_until_the_player_dies_once()
    {
        using var fight = new Skirmish();
        var (game, deaths) = (fight.Game, 0);
        var sections = Scenes.Find<PlayerProtectedZone>()!.wallRenderers;
        game.Player.death.OnDeath += () => deaths++;

        fight.Send(Skirmish.Square(EnemyType.Basic, 10, z: 50));
        game.WaitUntil(() => fight.Enemies == 0);
        // All 100 runners of the 10 by 10 square get through, and each takes its damage from the
        // health once.
        Assert.Equal(PlayerHealth.FullHealth - 100 * EnemyTable.Of(EnemyType.Basic, 0).Damage, game.WorldSave.health.healthPoint);
        Assert.Equal((false, true), (sections[0].Enabled, sections[^1].Enabled));
        // Enemies that end at the wall do not count as kills.
        Assert.Equal((0, 0), (EnemyCrowdChecker.EnemyKilled, deaths));

        fight.Send(Skirmish.Square(EnemyType.Basic, 30, z: 60));
        game.WaitUntil(() => game.Menus.FailMenu.State == Menu.States.Shown);
        // Many runners are left to strike after health reaches zero, yet death is announced once.
        Assert.Equal((1, 0), (deaths, game.SavedWorld.health.healthPoint));
    }

    [Fact]
    public void One_blow_breaks_one_section_at_most_and_only_past_its_share()
    {
        using var fight = new Skirmish();
        var zone = Scenes.Find<PlayerProtectedZone>()!;
        var share = (int)MathF.Round((float)PlayerHealth.FullHealth / zone.wallRenderers.Length);

        // The blows land in order on the same wall. Exactly one share breaks nothing and 1 more
        // breaks the first section. Two shares and 1 at once break just one more, and the surplus
        // is not carried over to the last blow.
        int[] broken = [.. new[] { share, 1, share * 2 + 1, 1 }.Select(damage =>
        {
            zone.DamageOnEnter(damage);
            return zone.wallRenderers.Count(section => !section.Enabled);
        })];

        Assert.Equal([0, 1, 2, 2], broken);
    }

    [Fact]
    public void Health_stays_between_nothing_and_full_and_announces_death_first()
    {
        var (health, heard) = (new PlayerHealth(), new List<string>());
        health.OnCriticalHealth += () => heard.Add("critical");
        health.OnTakeDamage += damage => heard.Add($"-{damage}");
        health.OnHealthChange += left => heard.Add($"={left}");

        health.TakeDamage(2600);
        health.HealByPercentage(0.01f);
        health.HealByPercentage(25);
        health.Heal(9000);

        // Damage is announced as dealt, 2600, though health stops at 0. Percentages are of the
        // full 2500: 0.01 percent is 0.25 and still heals 1, 25 percent is 625 and gives 626, and
        // healing 9000 stops at 2500.
        Assert.Equal(["critical", "-2600", "=0", "=1", "=626", "=2500"], heard);
    }
}
