/*
 * Shows one weapon in detail: name, lock, level, stars and the figures of its current upgrade.
 * ArsenalUI calls Setup at each selection, and PlayUpgrade after it when a roll has raised the
 * weapon.
 */
using QuillmarTools.SoundManager;

/// <summary>The arsenal's overview of the selected weapon.</summary>
public sealed class ArsenalSelection : Component
{
    public Label title = null!;
    public Image icon = null!;
    public Image lockedVeil = null!;
    public SceneObject lockedObject = null!;
    public ParticleEffect? upgradeFx;
    public SoundCue? upgradeSound;
    public Label ammoCount = null!;
    public Label damage = null!;
    public Label reloadTime = null!;
    public Label weaponlevelText = null!;
    public Transform[] stars = [];
    public WeaponAsset? currentAsset;
    public int currentAssetLevel;
    public bool unlocked;

    public void Setup(WeaponAsset asset, bool unlocked, int level)
    {
        (currentAsset, this.unlocked, currentAssetLevel) = (asset, unlocked, level);
        title.Text = asset.title;
        lockedVeil.Enabled = !unlocked;
        lockedObject.SetActive(!unlocked);
        weaponlevelText.SetNumber(level, "等级 {0}");
        // Star i lights up when i is below the level: level 2 lights the first two. The lit image
        // is each star's first child.
        foreach (var (i, star) in stars.Index())
            star.Children[0].Get<Image>()!.Enabled = i < level;

        // A level without upgrade data ends the setup here, with title, lock, level and stars
        // already set.
        if (asset.GetUpgrade(level) is not { } upgrade)
            return;
        icon.Sprite = upgrade.uiData.buttonIcon;
        damage.SetNumber(upgrade.damage);
        // One decimal at most, and none when it is zero: 0.5 stays 0.5, and 2 shows as 2.
        reloadTime.SetNumber(upgrade.reloadCooldown, format: "0.#");
        ammoCount.SetNumber(upgrade.magasineSize);
    }

    public void PlayUpgrade()
    {
        // Swells to 1.2 times the size and back, 0.2 seconds each way.
        icon.Swell(1.2f, 0.2f);
        upgradeFx?.Play();
        upgradeSound?.Play();
    }
}
