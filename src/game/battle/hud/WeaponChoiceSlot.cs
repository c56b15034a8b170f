/*
 * Ties one button of the weapon selector to one weapon of the player. Setup drops the previous
 * weapon, binds the new one through Bind and resets the display; from then on the weapon's events
 * drive the card's count, reload fill and blinking message. A press travels the other way: the
 * slot outlines itself, asks the player to change weapon and then calls onClick. The followed
 * field decides what is listened to, and stays null for an empty slot or when no player is found.
 */
using QuillmarTools.Menus;

/// <summary>One weapon of the selector: it follows the weapon's magazine and reload, and equips it when pressed.</summary>
public sealed class WeaponChoiceSlot : Component
{
    private const float BlinkAlpha = 0.4f;
    private const float BlinkFadeDuration = 0.3f;
    private const int BlinkFades = 4;

    public WeaponChoiceCard innerCard = null!;
    public WeaponTutorial tutorial = null!;
    public Button button = null!;
    public AlphaGroup cGroup = null!;
    public SceneObject reloadingMessage = null!;
    public bool isSetup;
    public WeaponType weaponType;
    public Action? onClick;

    private PlayerWeapon? _playerWeapon;

    // The slot outlives the player, so it remembers whom it listens to rather than looking the weapon up again.
    private Weapon? followed;
    private Tween? blink;
    private bool isCountStale;

    /// <summary>
    /// Kept until the found player is no longer alive, then searched for again.
    /// </summary>
    public PlayerWeapon? playerWeapon => _playerWeapon.IsAlive() ? _playerWeapon : _playerWeapon = Scenes.Find<PlayerWeapon>();

    /// <summary>
    /// The weapon type serves as the index, so weaponList must be in the order of the enum's
    /// values.
    /// </summary>
    public Weapon? associatedWeapon => playerWeapon?.weaponList[(int)weaponType];

    public void Setup(WeaponItem? item, bool isNew)
    {
        // Comes first because Bind overwrites followed; the old weapon's handlers could not be
        // removed afterwards.
        Unsetup();
        if (item != null)
            Bind(item, isNew);

        // Stopped before Show, as a blink still running would go on writing the alpha and make an
        // emptied slot visible.
        blink?.Stop();
        Show(item != null);
        Enable(item != null);
        SetActiveTutorial(false);
        // Callers must assign their callback after Setup, not before it.
        onClick = null;
        reloadingMessage.SetActive(false);
        UpdateAmmoCount();
        isSetup = true;

        // The level refreshes the slots first and refills the magazines afterwards.
        isCountStale = true;
    }

    public void Unsetup()
    {
        // Nothing is followed before the first Setup or after an empty one, so repeated calls do
        // nothing.
        if (followed == null)
            return;
        followed.AtCooldownStart -= EnterCD;
        followed.AtCooldownEnd -= ExitCD;
        followed.OnReloadProgress -= UpdateCooldown;
        followed.OnProjectileFire -= UpdateAmmoCount;
        followed.OnFailFiringBecauseCooldown -= BlinkReload;
        followed = null;
    }

    public void Show(bool visible)
    {
        innerCard.Show(visible);
        SetAlpha(visible ? 1 : 0);
        cGroup.Interactable = cGroup.BlocksPointer = visible;

        // An empty slot takes no room, so that the others stay centred.
        Get<LayoutItem>()?.Ignore = !visible;
    }

    public void Enable(bool on) => button.Enabled = on;

    public void SetAlpha(float alpha) => cGroup.Alpha = alpha;

    public void Select()
    {
        // The outline is set after this call, so the slot ends up outlined even if it is among
        // those deselected.
        MenuManager.Instance.MenuList.WeaponChoiceMenu.DeselectAll();
        innerCard.Outline(true);
    }

    public void Deselect() => innerCard.Outline(false);

    public void OnClick()
    {
        Select();
        playerWeapon?.ChangeWeapon(weaponType);
        onClick?.Invoke();
    }

    public void SetActiveTutorial(bool on) => tutorial.Show(on);

    public void UpdateAmmoCount()
    {
        if (followed != null)
            innerCard.UpdateAmmoCount(followed.magazineCount);
    }

    public void RefreshDisplayedData() => UpdateAmmoCount();

    public void EnterCD() => ResetCooldown();

    public void ExitCD() => ResetCooldown();

    public void UpdateCooldown(float progress) => innerCard.UpdateCooldown(progress);

    public void BlinkReload()
    {
        // Further failed shots during a blink neither restart it nor repeat the haptic pulse.
        if (blink is { IsPlaying: true })
            return;
        Haptics.Pulse(HapticKind.SoftImpact);
        reloadingMessage.SetActive(true);
        blink = Tween.Value(1, BlinkAlpha, BlinkFadeDuration, SetAlpha).Yoyo(BlinkFades).OwnedBy(this).Then(EndBlink);
    }

    protected override void OnAfterFrame()
    {
        // Runs once after each Setup, to show the count as it stands at the end of that frame.
        if (isCountStale)
            UpdateAmmoCount();
        isCountStale = false;
    }

    private void Bind(WeaponItem item, bool isNew)
    {
        var asset = GameDataBase.Instance.weaponDataBase.GetAssetFromType(item.weapon)!;
        var upgrade = asset.GetUpgrade(item.level)!;
        // Set before associatedWeapon is read below, since that property looks the weapon up by
        // this type.
        weaponType = asset.weaponType;
        // Starts from the upgrade's full magazine; Setup then replaces the number with the
        // weapon's real count if one is followed.
        innerCard.Setup(upgrade.uiData, item.level, upgrade.magasineSize, isNew);

        followed = associatedWeapon;
        if (followed == null)
            return;
        Log.Info($"associated weapon is {followed.Name}");
        followed.AtCooldownStart += EnterCD;
        followed.AtCooldownEnd += ExitCD;
        followed.OnReloadProgress += UpdateCooldown;
        followed.OnProjectileFire += UpdateAmmoCount;
        followed.OnFailFiringBecauseCooldown += BlinkReload;
        Log.Info($"setup {weaponType} at level {item.level}");
    }

    /// <summary>
    /// Serves both ends of a reload: the fill goes back to 0 and the count is read afresh.
    /// </summary>
    private void ResetCooldown()
    {
        UpdateCooldown(0);
        UpdateAmmoCount();
    }

    private void EndBlink()
    {
        SetAlpha(1);
        reloadingMessage.SetActive(false);
    }
}
