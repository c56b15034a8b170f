/*
 * Shows the run's unlocked weapons on a fixed row of slots, matched by index with the list in the
 * world save, which is read afresh on each access. Enabling the menu runs Setup, which refreshes
 * the weapons through the level controller and then selects the player's default one; disabling it
 * unsets the slots. EnableTuto changes the row to teach one weapon, and pressing that weapon's
 * slot runs EndTuto, which redraws the row from the save.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The row of slots with which the player switches between the weapons of the world run.</summary>
public sealed class WeaponChoiceMenu : Menu
{
    public GameState gameState = null!;
    public WeaponChoiceSlot[] weaponSlots = [];
    public SceneObject tutoBkg = null!;
    public Action? OnClickButtonOnTuto;

    public bool IsTutoEnabled { get; private set; }

    private List<WeaponItem> Weapons => gameState.worldSave.worldUnlockedWeapons;

    public void Setup()
    {
        tutoBkg.SetActive(false);
        Scenes.Find<LevelController>()?.RefreshWeapons();
        if (Scenes.Find<PlayerWeapon>() is { } playerWeapon)
            SelectWeaponCategory(playerWeapon.defaultWeapon);
    }

    public void Unsetup() => Array.ForEach(weaponSlots, slot => slot.Unsetup());

    public void RefreshWeaponSlotsFromPlayerEquipment()
    {
        Log.Info("REFRESH weapon slots");
        // Slots past the end of the list are set up with the default item: with 2 weapons, that is
        // the third slot onwards.
        foreach (var (i, slot) in weaponSlots.Index())
            slot.Setup(Weapons.ElementAtOrDefault(i), isNew: false);
    }

    public void SelectWeaponCategory(WeaponType weapon)
    {
        // A weapon the run does not own leaves the current selection as it was.
        if (gameState.worldSave.OwnWeapon(weapon))
            SelectWeapon(weapon);
    }

    public void SelectWeapon(WeaponType weapon) => Array.Find(weaponSlots, slot => slot.weaponType == weapon)?.Select();

    public void DeselectAll() => Array.ForEach(weaponSlots, slot => slot.Deselect());

    /// <summary>Dims everything but a newly taken weapon's slot, until the player presses it.</summary>
    public void EnableTuto(WeaponType weapon)
    {
        IsTutoEnabled = true;
        tutoBkg.SetActive(true);
        foreach (var (i, slot) in weaponSlots.Index())
        {
            var isFilled = i < Weapons.Count;
            // An empty slot's weaponType still holds some value, so a match counts only on a
            // filled slot. With 2 weapons and the second one taught, the first slot is dimmed to
            // 0.5, the second stays at 1 and the rest are hidden.
            var isTaught = isFilled && slot.weaponType == weapon;
            slot.SetActiveTutorial(isTaught);
            if (isFilled)
                slot.SetAlpha(isTaught ? 1 : 0.5f);
            else
                slot.Show(false);
            if (isTaught)
                slot.onClick = EndTuto;
        }
    }

    public void PlayMoreAmmoAnimation() => Array.ForEach(weaponSlots, slot => slot.innerCard.PlayAmmoBonus());

    // The sparks are drawn over the interface, so an empty slot's would show although its card does not.
    public void PlayCooldownAnimation()
    {
        foreach (var slot in weaponSlots.Take(Weapons.Count))
            slot.innerCard.PlayCooldownBonus();
    }

    public void LogWeaponItemList(IEnumerable<WeaponItem> items)
    {
        foreach (var item in items)
            Log.Info($"weapon {item.weapon}, at level {item.level}");
    }

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => Unsetup();

    private void EndTuto()
    {
        if (IsTutoEnabled)
        {
            // Cleared before the continuation runs, so code called from there already sees the
            // tutorial as over.
            IsTutoEnabled = false;
            Continuation.RunOnce(ref OnClickButtonOnTuto);
        }

        tutoBkg.SetActive(false);
        RefreshWeaponSlotsFromPlayerEquipment();
    }
}
