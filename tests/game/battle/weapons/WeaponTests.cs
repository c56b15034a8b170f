/*
 * Covers the firing cycle of weapons: magazine, delay, reload, stat bonuses, switching, and the
 * patterns that place projectiles. Most tests take the current weapon from a Skirmish, overwrite
 * its public settings, and drive it either through held input or by calling Fire and ForceReload
 * directly. Changed settings take hold through ForceReload or ApplyStats, so one of these comes
 * before the behaviour is measured. Event handlers record what the weapon reports.
 */
using Parapet.Content;

namespace Parapet.Game.Tests;

public sealed class WeaponTests
{
    [Fact]
    public void A_held_weapon_empties_its_magazine_reloads_in_real_time_and_resumes()
    {
        using var fight = new Skirmish(WeaponType.Gatling);
        var (weapon, events) = (fight.Weapon, new List<string>());
        (weapon.magazineSize, weapon.reloadCooldown) = (3, 1);
        // Fills the magazine to its new size of 3. The handlers are attached afterwards, so this
        // reload leaves nothing in the event list.
        weapon.ForceReload();
        weapon.OnProjectileFire += () => events.Add("shot");
        weapon.OnFailFiringBecauseCooldown += () => events.Add("empty");
        weapon.AtCooldownStart += () => events.Add("reload");
        weapon.OnCancelFire += () => events.Add("cease");
        weapon.AtCooldownEnd += () => events.Add("ready");
        // At quarter speed a one-second reload counted in game time would take four real seconds,
        // which tells the two clocks apart.
        Clock.TimeScale = 0.25f;

        weapon.Fire();
        fight.Game.WaitUntil(() => weapon.CurrentMode == Weapon.Mode.Reload);
        var emptiedAt = Clock.RealTime;
        // A full magazine holds 3, so a count of 2 means the first shot after the reload has gone.
        fight.Game.WaitUntil(() => weapon.magazineCount == 2);

        // The order matters: the third shot is followed by the failed one, and only then by the
        // reload, the end of firing and the resumed shot.
        Assert.Equal(["shot", "shot", "shot", "empty", "reload", "cease", "ready", "shot"], events);
        Assert.Equal(1, Clock.RealTime - emptiedAt, 0.04f);
    }

    [Fact]
    public void A_heavy_weapon_fires_on_release_and_a_press_during_its_delay_fires_once_after_it()
    {
        using var fight = new Skirmish();
        var full = fight.Weapon.magazineCount;

        fight.Game.Input.Press(Screen.Center);
        fight.Game.Wait(1);
        // A full second of pressing has spent no round, so the press alone does not fire.
        Assert.Equal(full, fight.Weapon.magazineCount);

        fight.Game.Input.Release();
        fight.Game.Step(2);
        fight.Hold(0.05f);
        fight.Hold(0.05f);
        // Both quick presses fall within the delay after the first shot, so only that first round
        // is missing yet.
        Assert.Equal(full - 1, fight.Weapon.magazineCount);
        fight.Game.Wait(2);
        // The two presses merge into one waiting shot: the count ends at full - 2, not full - 3.
        Assert.Equal(full - 2, fight.Weapon.magazineCount);
    }

    /// <summary>
    /// Two ways to a reload without length: a cooldown reduction of 100 percent, and a negative
    /// speed multiplier.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(-0.25f, 0)]
    public void A_reload_of_no_length_ends_at_once_and_reports_itself_complete(float speedMultiplier, float reduction)
    {
        using var fight = new Skirmish(WeaponType.Nuke);
        var (stats, progress) = (fight.Game.Player.stats, new List<float>());
        (stats.reloadSpeedMultiplier.value, stats.CooldownReductionPercentage) = (speedMultiplier, reduction);
        stats.ApplyStats(fight.Game.Player);
        fight.Weapon.OnReloadProgress += progress.Add;

        fight.Hold(0.1f);
        fight.Game.Step();

        // Exactly one report of 1 is allowed. A progress divided by a zero duration would not give
        // that value.
        Assert.Equal([1f], progress);
        Assert.Equal(1, fight.Weapon.magazineCount);
    }

    [Fact]
    public void Bonuses_round_damage_to_the_nearest_and_extra_rounds_down()
    {
        using var fight = new Skirmish(level: 1);
        var (stats, table) = (fight.Game.Player.stats, WeaponTable.DataBase.GetAssetFromType(WeaponType.Cannon)!.upgrades[1]);
        (table.damage, fight.Weapon.magazineSkillBonusFactor) = (7, 10);
        (stats.damageMultiplier.value, stats.ammoCountMultiplier.value) = (1.25f, 1.58f);

        stats.ApplyStats(fight.Game.Player);

        // Damage is 7 × 1.25 = 8.75, rounded to 9. The extra rounds are 10 × 0.58 = 5.8, cut to 5,
        // where rounding to the nearest would give 6.
        Assert.Equal((9, table.magasineSize + 5), (fight.Weapon.projectileSpawner.Damage, fight.Weapon.magazineCount));
        Assert.True(fight.Weapon.weaponAddonForUpgrade!.IsActive);
    }

    [Fact]
    public void Switching_shows_one_weapon_and_leaves_the_last_to_finish_its_reload()
    {
        using var fight = new Skirmish(WeaponType.Nuke);
        var (weapons, nuke) = (fight.Game.Player.playerWeapon, fight.Weapon);
        PlayerWeapon.WeaponSwitch announced = default;
        weapons.OnChangeWeapon += change => announced = change;
        // Spends the nuke's only round so that it is reloading when the switch happens.
        fight.Hold(0.1f);
        fight.Game.Step();

        weapons.ChangeWeapon(WeaponType.Laser);

        // From here fight.Weapon is the laser, which is why the nuke was kept in a variable of its
        // own beforehand.
        Assert.Equal(new(fight.Weapon, WeaponType.Laser, WeaponType.Nuke, isPreviousWeaponInCooldown: true), announced);
        Assert.Equal([fight.Weapon], weapons.weaponListA.Concat(weapons.weaponListB).Where(each => each.weaponGraphics.IsActive));
        fight.Game.Wait(nuke.ReloadCooldown);
        // The nuke's reload runs to its end although another weapon is in hand.
        Assert.Equal(1, nuke.magazineCount);
    }

    [Fact]
    public void Patterns_keep_to_their_shapes_and_seeded_ones_repeat()
    {
        // The direction has length 2 on purpose. Three points over a length of 6 lie 3 apart, and
        // a direction used without normalising would put them at 0, 6 and 12.
        var line = new LinePattern { count = 3, Length = 6, direction = new Vector3(2, 0, 0) };
        var plane = new RandomPlanPattern { count = 50, Size = new Vector2(8, 2), up = new Vector3(0, 5, 0) };

        Assert.Equal([0, 3, 6], line.GetShapePositions().Select(point => point.X));
        Assert.Equal([Vector3.UnitX], new CirclePattern { count = 1, radius = 1 }.GetShapePositions());
        // Two calls on one pattern must give the same points, so the randomness has to start from
        // the same seed each time.
        Assert.Equal(plane.GetShapePositions(), plane.GetShapePositions());
        Assert.All(plane.GetShapePositions(), point => Assert.True(point is { X: >= -4 and <= 4, Y: >= -1 and <= 1, Z: 0 }));
    }

    [Fact]
    public void A_forced_reload_forgets_a_pending_shot_and_a_reload_under_way()
    {
        using var fight = new Skirmish(WeaponType.Nuke);
        var (game, weapon) = (fight.Game, fight.Weapon);
        (weapon.magazineSize, weapon.reloadCooldown, weapon.minDelayBetweenShots) = (1, 2, 0);
        weapon.ForceReload();
        weapon.Fire();
        // Stops 1.5 seconds into a 2-second reload, which would end half a second later if the
        // forced reload did not cancel it.
        game.Wait(1.5f);
        weapon.ForceReload();
        weapon.Fire();
        weapon.ForceReload();
        // The last shot was followed at once by a forced reload, so neither firing nor reloading
        // may remain.
        Assert.Equal(Weapon.Mode.Rest, weapon.CurrentMode);

        weapon.Fire();
        game.Wait(1.5f);

        // The new reload has run 1.5 of its 2 seconds. Had the first one survived, it would have
        // ended after 0.5 and refilled the magazine.
        Assert.Equal((0, Weapon.Mode.Reload), (weapon.magazineCount, weapon.CurrentMode));
    }
}
