/*
 * Builds the grid of weapons and sells random upgrades for coins or a video. Both buttons lead to
 * UpgradeRandom, which picks the winner before anything moves; Roll then lights up slots for show
 * and ends on it. The winner is held in owedUpgrade until it is saved, so closing or quitting
 * during a roll still delivers it. IsRolling blocks a second roll and the closing of the menu, and
 * RefreshCost, run at each currency change, keeps price and buttons in step.
 */
using QuillmarTools.Gradewright;
using QuillmarTools.Menus;
using SmarterKit;

/// <summary>The arsenal: a grid of the weapons, of which coins or a video raise a random one by a level.</summary>
public sealed class ArsenalUI : Component
{
    public GameState gameState = null!;
    public ArsenalSelection selectionOverview = null!;
    public ScrollView scroller = null!;
    public ArsenalSlot slotTemplate = null!;
    public Transform slotContainer = null!;
    public List<ArsenalSlot> loadedSlots = [];
    public int randomSelectionCount = 7;
    /// <summary>
    /// Seconds each slot stays lit: seven of them make a roll of 2.1 seconds.
    /// </summary>
    public float delayBetweenRandomAttempt = 0.3f;
    public ButtonExtension upgradeRandomWithMoneyBt = null!;
    public ButtonExtension upgradeRandomWithRvBt = null!;
    public Label cost_txt = null!;
    public IncrementalStat upgradeIncrementalCost = null!;
    public SceneObject handButtonTuto = null!;
    /// <summary>
    /// The price on show and the one charged; refreshed by OnRefreshCostValue.
    /// </summary>
    public int upgradeCost;

    private bool disableRvButtonDuringRoll;
    private bool disableMoneyButtonDuringRoll;

    // Paid for, and not yet in the player's file.
    private ArsenalSlot? owedUpgrade;

    /// <summary>
    /// Rounds down, so a cost of 149.9 becomes 149. Only upgrades paid with coins raise
    /// upgradeCount, so videos leave the price alone.
    /// </summary>
    public int GetUpgradeCost => (int)MathF.Floor(upgradeIncrementalCost.GetCostAtLevel(Save.upgradeCount));

    public bool IsRolling
    {
        get => disableMoneyButtonDuringRoll || disableRvButtonDuringRoll;
        private set => disableMoneyButtonDuringRoll = disableRvButtonDuringRoll = value;
    }

    private static MenuList Screens => MenuManager.Instance.MenuList;

    private PlayerSave Save => gameState.playerSave;

    public void BuildArsenal()
    {
        slotContainer.SafeDestroyChildren();
        loadedSlots = GetAllAssets().ConvertAll(CreateSlot);
        // Moves locked weapons behind the others and keeps their order: A, b, C, d with b and d
        // locked becomes A, C, b, d. Only the display changes; loadedSlots stays in database
        // order.
        foreach (var slot in loadedSlots.Where(slot => !slot.unlocked))
            slot.Transform.SiblingIndex = slotContainer.Children.Length - 1;

        var tweaker = slotContainer.Get<GridLayoutTweaker>()!;
        // Set before Refresh, which ends in this callback, and assigned rather than added, so
        // rebuilding does not pile up handlers.
        tweaker.AtTweakEnd = ScrollToTop;
        tweaker.Refresh(waitOneFrame: true);

        // An interrupted roll leaves this set, and RefreshCost below would then keep both buttons
        // off.
        IsRolling = false;
        RefreshCost();
        SelectFirstSlot();
    }

    public List<WeaponAsset> GetAllAssets() => [.. GameDataBase.Instance.weaponDataBase.GetAllAssets().OfType<WeaponAsset>()];

    public void SelectFirstSlot()
    {
        if (loadedSlots.Count > 0)
            SelectSlot(loadedSlots[0]);
    }

    public void SelectSlot(ArsenalSlot slot)
    {
        foreach (var other in loadedSlots)
            other.Highlight(other == slot);
        SetupOverview(slot.currentAsset, slot.unlocked, slot.currentAssetLevel);
    }

    public void SetupOverview(WeaponAsset asset, bool unlocked, int level) => selectionOverview.Setup(asset, unlocked, level);

    public void EnableAllSlotButtons(bool value) => loadedSlots.ForEach(slot => slot.EnableButton(value));

    public void SetActiveHandButtonTuto(bool value) => handButtonTuto.SetActive(value);

    /// <param name="delay">Ignored: the buttons follow the money at once, even while the counter waits.</param>
    public void RefreshCost(float delay = 0)
    {
        // Comes first, because the check below compares the money with upgradeCost.
        OnRefreshCostValue();
        var affordable = Save.CanAffordMoney(upgradeCost);
        var anyUpgradable = loadedSlots.Exists(slot => slot is { unlocked: true, currentAssetLevel: < WeaponItem.MaxLevel });
        Log.Info(
            $"enough money ({affordable}), remainasset ({anyUpgradable}), disable for roll ({!disableMoneyButtonDuringRoll})");
        SetButtonInteractable(upgradeRandomWithMoneyBt, affordable && anyUpgradable && !disableMoneyButtonDuringRoll);
        // Needs no money, only a weapon left to raise and no roll under way.
        SetButtonInteractable(upgradeRandomWithRvBt, anyUpgradable && !disableRvButtonDuringRoll);
    }

    public void OnRefreshCostValue()
    {
        upgradeCost = GetUpgradeCost;
        cost_txt.SetNumber(upgradeCost);
    }

    public void SetButtonInteractable(ButtonExtension button, bool value)
    {
        button.SetInteractable(value);
        button.Get<AnimationController>()?.SetLayerWeight(1, value ? 1 : 0);
        // The coin button has no RewardedDisplay and is done here. The video button also needs a
        // video to be available.
        if (button.Get<RewardedDisplay>() is not { } rewarded)
            return;
        rewarded.OverrideDisableButtonInteraction = !value;
        button.button.Interactable = value && Monetizer.Instance.IsRewardedVideoAvailable();
    }

    /// <summary>
    /// Works from the player's file and a fresh price rather than the slots, so it holds before the
    /// grid is built.
    /// </summary>
    public bool IsUpgradeAvailable() => Save.GetUpgradableWeapons().Count > 0 && Save.CanAffordMoney(GetUpgradeCost);

    public void UpgradeRandomWithMoney()
    {
        // The order matters: during a roll PayMoney is not reached, so nothing is charged.
        if (IsRolling || !Save.PayMoney(upgradeCost, PlayerSave.EconomyLocation.ArsenalUpgrade))
            return;
        Screens.CurrencyMenu.Pay(upgradeRandomWithMoneyBt.UiRect.ScreenCenter);
        // Raised before the roll, whose first RefreshCost then shows the next price.
        Save.upgradeCount++;
        UpgradeRandom();
    }

    public void UpgradeRandomWithRv() =>
        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.ArsenalUpgrade, UpgradeRandom);

    public void UpgradeRandom()
    {
        if (IsRolling)
            return;

        var candidates = GetRandomGameConcernedSlots();
        var winner = PickAvailableRandomSlot(candidates);

        // A new player's first upgrade is the one that is felt most.
        if (Save.GetHighestWeaponLevelOf(WeaponType.Gatling) == 0)
            winner = loadedSlots.Find(slot => slot.currentAsset.weaponType == WeaponType.Gatling) ?? winner;

        Log.Info("upgrade random");
        SetActiveHandButtonTuto(false);
        if (candidates.Count > 0)
        {
            Run(Roll(candidates, winner!));
            return;
        }

        loadedSlots.ForEach(slot => slot.Deselect());
        RefreshCost();
    }

    public void UpgradeAsset(WeaponAsset asset, int newLevel)
    {
        // Saved at once, so the upgrade is on file before the slot shows it.
        Save.UnlockWeapon(asset.weaponType, newLevel);
        gameState.SaveAll();
    }

    /// <summary>The slots whose weapon an upgrade can fall on.</summary>
    public List<ArsenalSlot> GetRandomGameConcernedSlots()
    {
        var upgradable = Save.GetUpgradableWeapons();
        return loadedSlots.FindAll(slot => upgradable.Contains(slot.currentAsset.weaponType));
    }

    /// <summary>
    /// Null only for an empty list, so a roll with candidates has a winner.
    /// </summary>
    public ArsenalSlot? PickAvailableRandomSlot(List<ArsenalSlot> slots) =>
        slots.Count == 0 ? null : slots[Rng.Range(0, slots.Count)];

    /// <summary>The slots that a roll lights up, never the same one twice running.</summary>
    public List<ArsenalSlot> GetRandomSlots(List<ArsenalSlot> slots, int count)
    {
        // With one slot there is nothing to alternate with: the filter below would leave none to
        // draw. That roll lights it once, whatever the count.
        if (slots.Count <= 1)
            return [.. slots];

        var sequence = new List<ArsenalSlot>();
        while (sequence.Count < count)
            sequence.Add(PickAvailableRandomSlot(slots.FindAll(slot => slot != sequence.LastOrDefault()))!);
        return sequence;
    }

    protected override void OnEnable() => Save.OnCurrencyUpdate += RefreshCost;

    protected override void OnDisable()
    {
        Save.OnCurrencyUpdate -= RefreshCost;
        SettleOwedUpgrade();
    }

    protected override void OnQuit() => SettleOwedUpgrade();

    private ArsenalSlot CreateSlot(WeaponAsset asset)
    {
        var slot = slotTemplate.Copy(slotContainer);
        slot.Setup(asset, Save.OwnWeapon(asset.weaponType), Save.GetHighestWeaponLevelOf(asset.weaponType));
        slot.OnSelection += SelectSlot;
        return slot;
    }

    private void ScrollToTop() => scroller.VerticalPosition = 1;

    private IEnumerable<Pause> Roll(List<ArsenalSlot> candidates, ArsenalSlot winner)
    {
        // Set before the first pause, so that a roll stopped at any later point can still be
        // settled.
        owedUpgrade = winner;
        SetRolling(true);
        EnableAllSlotButtons(false);
        loadedSlots.ForEach(slot => slot.Deselect());
        foreach (var slot in GetRandomSlots(candidates, randomSelectionCount))
        {
            slot.HighlightBrievly(delayBetweenRandomAttempt);
            // As long as the highlight, so one slot goes out as the next comes on.
            yield return Pause.Seconds(delayBetweenRandomAttempt);
        }

        // Has to come before UpgradeTo, because it saves the slot's level plus one. From level 2
        // it saves 3 and the slot then moves to 3; the other way round, 4 would be saved.
        SettleOwedUpgrade();
        winner.UpgradeTo(winner.currentAsset, winner.currentAssetLevel + 1);
        EnableAllSlotButtons(true);
        SelectSlot(winner);
        selectionOverview.PlayUpgrade();
        yield return Pause.NextFrame;
        SetRolling(false);
    }

    private void SetRolling(bool rolling)
    {
        // Set before RefreshCost, which reads it to switch the buttons.
        IsRolling = rolling;
        RefreshCost();
        Screens.ArsenalMenu.SetActiveCloseButton(!rolling);
    }

    private void SettleOwedUpgrade()
    {
        if (owedUpgrade is not { } slot)
            return;
        // Cleared before saving, so that the roll's end, OnDisable and OnQuit together deliver the
        // upgrade only once.
        owedUpgrade = null;
        UpgradeAsset(slot.currentAsset, slot.currentAssetLevel + 1);
    }
}
