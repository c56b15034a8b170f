/*
 * Checks which vibration pulses a weapon's shots cause. A Recorder stands in as the haptic device,
 * the test raises the weapon's notifications itself, and the recorded pulses are compared with
 * those expected for the weapon type.
 */
namespace Parapet.Game.Tests;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(WeaponType.Cannon, false, HapticKind.MediumImpact, 4)]
    [InlineData(WeaponType.Gatling, false, HapticKind.LightImpact, 2)]
    [InlineData(WeaponType.Laser, false, default(HapticKind), 0)]
    [InlineData(WeaponType.Cannon, true, default(HapticKind), 0)]
    public void Two_volleys_of_two_shots_are_felt_as_the_weapon_calls_for(
        WeaponType type, bool isOff, HapticKind kind, int pulses)
    {
        var device = new Recorder();
        using var game = TestGame.AtTapToStart(new GameSetup { Services = [device] });
        var weapon = Scenes.FindAll<WeaponHaptics>().First().Get<Weapon>()!;
        // The weapon's own haptics are switched off so that just the component with the type under
        // test answers.
        weapon.Get<WeaponHaptics>()!.Enabled = false;
        weapon.SceneObject.Add(new WeaponHaptics { type = type });
        Haptics.IsDisable = isOff;
        // Drops whatever was felt while the game started.
        device.Pulses.Clear();

        for (var volley = 0; volley < 2; volley++)
        {
            weapon.OnProjectileFire?.Invoke();
            weapon.OnProjectileFire?.Invoke();
            // Ends the volley. The cannon pulses for each of its four shots, the gatling once per
            // volley, so the cancel has to make it ready again.
            weapon.OnCancelFire?.Invoke();
        }

        Assert.Equal(Enumerable.Repeat(kind, pulses), device.Pulses);
    }

    private sealed class Recorder : IHapticDevice
    {
        public List<HapticKind> Pulses { get; } = [];

        public void Pulse(HapticKind pulse) => Pulses.Add(pulse);

        public void Start() { }

        public void Release() { }
    }
}
