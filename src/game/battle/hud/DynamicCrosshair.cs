/// <summary>The crosshair, which takes each weapon's shape and pulses at every shot.</summary>
public sealed class DynamicCrosshair : Component
{
    public Image crosshair = null!;
    public Sprite? defaultCrosshair;
    public PlayerWeapon? playerWeapon;
    public float pulseScale = 1.1f;
    public float pulseDuration = 0.1f;

    private Weapon[] followed = [];
    private Tween? pulse;

    /// <summary>Without a sprite the crosshair is hidden.</summary>
    public void UpdateCrosshair(Sprite? sprite, Color? color = null)
    {
        // A null sprite leaves the old image in place and only drops the alpha to 0. A given
        // sprite sets the alpha to 1, whatever alpha the color brings.
        crosshair.Sprite = sprite ?? crosshair.Sprite;
        crosshair.Color = (color ?? crosshair.Color).WithAlpha(sprite == null ? 0 : 1);
    }

    public void Pulse()
    {
        // Shots that land during a running pulse are ignored, so rapid fire can't pile one swell
        // on another.
        if (pulse is not { IsPlaying: true })
            pulse = crosshair.Swell(pulseScale, pulseDuration);
    }

    protected override void OnCreate() => defaultCrosshair = crosshair.Sprite;

    protected override void OnEnable()
    {
        playerWeapon = Scenes.Find<GamePlayerHandler>()?.playerWeapon;
        // A copy, so that OnDisable unsubscribes from exactly these weapons, even if the player or
        // its list has changed since.
        followed = [.. playerWeapon?.weaponList ?? []];
        foreach (var weapon in followed)
            weapon.OnProjectileFire += Pulse;
    }

    protected override void OnDisable()
    {
        foreach (var weapon in followed)
            weapon.OnProjectileFire -= Pulse;
        followed = [];
    }
}
