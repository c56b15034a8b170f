/// <summary>The face of a weapon slot: icon, ammunition, reload fill and selection outline.</summary>
public sealed class WeaponChoiceCard : Component
{
    public Image icon = null!;
    public Image fillCooldownImg = null!;
    public Image selectedImage = null!;
    public SceneObject ammoPanel = null!;
    public Label ammoTxt = null!;
    public Image infiniteAmmo = null!;
    public SceneObject newHighlight = null!;
    public AnimationController anim = null!;
    public ParticleEffect reloadBonusFx = null!;
    public bool useAmmoCount;

    public void Setup(WeaponAsset.WeaponDataUI uiData, int level, int ammoCount, bool isNew)
    {
        icon.Sprite = uiData.buttonIcon;
        // Must be set before UpdateAmmoCount below, which leaves the label alone while this is
        // false.
        useAmmoCount = uiData.useAmmoCount;
        infiniteAmmo.Enabled = !useAmmoCount;
        // A slot can be set up again in the middle of a reload, so the old fill is cleared here.
        UpdateCooldown(0);
        UpdateAmmoCount(ammoCount);
        ammoPanel.SetActive(useAmmoCount);
        newHighlight.SetActive(isNew);
    }

    public void Show(bool visible) => this.SetVisible(visible);

    public void Outline(bool on)
    {
        selectedImage.Enabled = on;
        // Selecting a new weapon clears its highlight for good: deselecting does not bring it
        // back, only another Setup with isNew does.
        if (on)
            newHighlight.SetActive(false);
    }

    public void UpdateAmmoCount(int count)
    {
        // Weapons without an ammunition count keep whatever text the label had, since their panel
        // is hidden by Setup.
        if (useAmmoCount)
            ammoTxt.SetNumber(count);
    }

    public void UpdateCooldown(float progress) => fillCooldownImg.FillAmount = progress;

    public void PlayAmmoBonus() => anim.SetTrigger("ammo");

    public void PlayCooldownBonus() => reloadBonusFx.Play();
}
