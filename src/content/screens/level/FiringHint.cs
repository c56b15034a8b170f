namespace Parapet.Content;

/// <summary>
/// Says how the weapon in hand is fired, since some fire while the finger is down and the others when it lifts.
/// </summary>
internal sealed class FiringHint : Component
{
    public Label text = null!;

    private PlayerWeapon? weapons;

    protected override void OnAfterFrame()
    {
        // The menus outlive the player.
        if (!weapons.IsAlive())
            weapons = Scenes.Find<PlayerWeapon>();
        if (weapons is not null)
            text.Text = weapons.currentWeapon.useContinuousShootingMode ? "HOLD TO FIRE" : "RELEASE TO FIRE";
    }
}
