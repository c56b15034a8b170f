namespace Parapet.Content;

/// <summary>Shows a weapon's level on it: the fittings that each level adds, and that level's paint.</summary>
internal sealed class WeaponFinery : Component
{
    public Weapon weapon = null!;
    public WeaponAsset asset = null!;

    /// <summary>For level 1 and up.</summary>
    public SceneObject[] fittings = [];

    private int? shownLevel;

    // A weapon does not announce an upgrade.
    protected override void OnAfterFrame()
    {
        var level = weapon.CurrentWeaponLevel;
        if (level == shownLevel)
            return;
        shownLevel = level;
        weapon.SetMainColor(asset.GetUpgrade(level)!.mainColor);
        for (var i = 0; i < fittings.Length; i++)
            fittings[i].SetActive(i < level);
    }
}
