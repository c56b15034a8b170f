/*
 * Plays a fight through one simulated finger, a frame or a few at each call of Act. Watch takes
 * glances from the Lookout and releases them late, as a person would react; Act then switches
 * weapon through BetterSlot or aims and fires through Engage. The finger's position, whether it is
 * down and the times of the next actions carry over between calls, so one Gunner should serve a
 * whole fight, and LetGo should end it.
 */
using QuillmarTools.TouchInput;

namespace Parapet.Playtest;

/// <summary>Fights with one finger: drags the aim onto a target, holds or releases to fire, and taps the weapon slots.</summary>
internal sealed class Gunner(TestGame game, Skill skill, Random chance)
{
    private const float GlanceInterval = 0.2f;
    private const float WobbleInterval = 0.8f;
    private const float FastestDrag = 45;
    private const float CloseEnough = 2;
    private const float ShortestTurnOfAWeapon = 0.8f;

    private static readonly Rect Pad = new(30, 620, Screen.Width - 60, 900);
    private static readonly WeaponType[] AgainstCrowds =
    [
        WeaponType.Nuke, WeaponType.AirBombing, WeaponType.Cannon, WeaponType.FlameThrower, WeaponType.Gatling,
        WeaponType.Laser,
    ];
    private static readonly WeaponType[] AgainstBigOnes =
    [
        WeaponType.Laser, WeaponType.Gatling, WeaponType.Cannon, WeaponType.Nuke, WeaponType.FlameThrower,
        WeaponType.AirBombing,
    ];

    private readonly Lookout lookout = new();
    private readonly Queue<(float Time, Lookout.Target? Target)> glances = new();
    private (float Time, Lookout.Target? Target) sight;
    private Vector2 finger = Pad.Center;
    private Vector2 wobble;
    private bool isDown;
    /// <summary>
    /// Moments on the unscaled clock. They start at 0, so the first call of Act already takes a
    /// glance.
    /// </summary>
    private float nextGlance, nextWobble, nextShot, nextSwitch;

    /// <summary>Stays with the weapon in hand even while it reloads.</summary>
    public bool KeepsWeapon { get; init; }

    private static float Now => Clock.RealTime;

    /// <summary>Decides what the finger does, and steps the game by a frame (or by the few that a tap takes).</summary>
    public void Act()
    {
        Watch();
        var player = game.Player;
        var weapon = player.playerWeapon.currentWeapon;
        // While the weapon is loaded, a player who does not think keeps pushing the switch back.
        // With a lateness of 0.5, a magazine found empty at 10.0 is swapped at about 10.5.
        if (weapon.magazineCount > 0)
            nextSwitch = Math.Max(nextSwitch, skill.Thinks ? 0 : Now + skill.Lateness);

        if (sight.Target is not { } target)
        {
            if (weapon.useContinuousShootingMode)
                LetGo();
        }
        else if (!KeepsWeapon && Now >= nextSwitch && BetterSlot(target, weapon) is { } slot)
        {
            // The one finger must leave the aim, and a frame must pass, before it can tap a slot.
            LetGo();
            game.Step();
            game.Tap(slot.UiRect.ScreenCenter);
            nextSwitch = Now + ShortestTurnOfAWeapon;
        }
        else
        {
            Engage(player, weapon, target);
        }
        game.Step();
    }

    public void LetGo()
    {
        if (isDown)
            game.Input.Release();
        isDown = false;
    }

    /// <summary>
    /// Sight becomes the newest glance that is at least Lateness old: with 0.3, what was seen at
    /// 1.0 is acted on from 1.3. Until the first glance matures there is no target.
    /// </summary>
    private void Watch()
    {
        if (Now >= nextGlance)
        {
            glances.Enqueue((Now, lookout.Look()));
            nextGlance = Now + GlanceInterval;
        }
        while (glances.TryPeek(out var glance) && glance.Time + skill.Lateness <= Now)
            sight = glances.Dequeue();
        if (Now >= nextWobble)
        {
            wobble = (new Vector2(chance.NextSingle(), chance.NextSingle()) * 2 - Vector2.One) * skill.AimError;
            nextWobble = Now + WobbleInterval;
        }
    }

    private WeaponChoiceSlot? BetterSlot(Lookout.Target target, Weapon inHand)
    {
        var ranking = target.IsBig ? AgainstBigOnes : AgainstCrowds;
        var slots = game.Menus.WeaponChoiceMenu.weaponSlots;
        WeaponChoiceSlot? best = null;
        var bestRank = int.MaxValue;
        for (var i = 0; i < Math.Min(slots.Length, game.WorldSave.worldUnlockedWeapons.Count); i++)
        {
            // The lowest rank wins: the place in the ranking for a player who thinks, a fresh
            // random number for one who does not.
            var rank = skill.Thinks ? Array.IndexOf(ranking, slots[i].weaponType) : chance.Next();
            if (slots[i].associatedWeapon is { magazineCount: > 0 } && rank < bestRank)
                (best, bestRank) = (slots[i], rank);
        }
        return best is not null && best.associatedWeapon != inHand && game.CanPress(best.button) ? best : null;
    }

    private void Engage(GamePlayerHandler player, Weapon weapon, Lookout.Target target)
    {
        if (!isDown)
        {
            // The first frame only puts the finger down; aiming starts from there at the next
            // call.
            game.Input.Press(finger);
            isDown = true;
            return;
        }

        var aimer = player.playerWeapon.aimer;
        var point = target.Position;
        // Leads the target by the age of the sighting plus the flight of the shot: seen 0.3 s ago,
        // at distance 40 and velocity 80, it is led by 0.8 s.
        if (skill.Thinks)
            point += target.Velocity * (Now - sight.Time + Vector3.Distance(point, aimer.Transform.Position) / weapon.velocity);
        var error = Bearing(point - aimer.Transform.Position) + wobble - Bearing(aimer.GetForward());

        var controls = player.controlInput.fpsController;
        var pixelsPerDegree = new Vector2(TouchManager.PixelPerCentimeter / TestEngine.FrameTime)
            / new Vector2(controls.xSensitivity, controls.ySensitivity);
        // Covers a fifth of the error each frame, so the aim settles gradually. At 30 pixels a
        // degree, 4 degrees move the finger 24 pixels, and 10 degrees would be 60 but are cut to
        // 45.
        finger += Vector2.Clamp(error * pixelsPerDegree * 0.2f, new Vector2(-FastestDrag), new Vector2(FastestDrag));

        if (!Pad.Contains(finger))
        {
            // Out of room to drag, the finger lifts and starts again from the centre at the next
            // call.
            LetGo();
            finger = Pad.Center;
        }
        else if (!weapon.useContinuousShootingMode && weapon.magazineCount > 0 && Now >= nextShot && error.Length() < CloseEnough)
        {
            // For a weapon without continuous shooting, lifting the finger is the shot, so it
            // waits for a loaded magazine, the shot interval and an error below 2 degrees.
            LetGo();
            nextShot = Now + skill.ShotInterval;
        }
        else
        {
            game.Input.Move(finger);
        }
    }

    /// <summary>Degrees to the right and up.</summary>
    private static Vector2 Bearing(Vector3 direction) => Scalar.DegreesPerRadian * new Vector2(
        MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Normalized.Y));
}
