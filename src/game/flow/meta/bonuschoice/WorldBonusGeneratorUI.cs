/// <summary>Deals the cards offered before a level: new weapons first, skills otherwise, and a heal when it is needed.</summary>
public sealed class WorldBonusGeneratorUI : BonusGeneratorUI
{
    private const int CardCount = 3;
    /// <summary>
    /// At this count no weapon is dealt any more, and weapon cards not yet chosen are locked after
    /// a pick.
    /// </summary>
    private const int MaxWeaponsInRun = 4;
    private const float HealBelowPercentage = 50;

    public int minCountInFakeList = 6;
    public HealBonus healBonus = null!;

    private bool IsRunFullOfWeapons => gameState.worldSave.worldUnlockedWeapons.Count >= MaxWeaponsInRun;

    /// <summary>
    /// Later steps overwrite earlier ones: skills fill the cards, weapons replace them from the
    /// left, and the heal takes the last. With 2 weapons left to own and health at 40, the cards
    /// are weapon, weapon, heal; with 3 weapons, the heal replaces the third.
    /// </summary>
    public override BonusSlotData[] ChooseBonusForEachSlots()
    {
        var tables = GameDataBase.Instance;
        var save = gameState.playerSave;
        var skills = tables.skillBonusDataBase.GetAssets(save.unlockedBonuses).OfType<GameplayBonus>().ToList();
        var weapons = tables.weaponBonusDataBase.GetAssets(save.GetUnlockWeaponList()).OfType<WeaponBonus>().ToList();
        // A short list is doubled once to lengthen the strip: with the minimum at 6, 4 skills give
        // 8 decoys.
        fakeRollArrayForAll = skills.Count < minCountInFakeList ? [.. skills, .. skills] : [.. skills];
        fakeRollArrayForWeapons = [.. skills, .. weapons];

        // The heal is kept out of the draw so that it comes only through the health check below.
        var picks = Draw(skills.Where(skill => skill != healBonus), CardCount);
        var cards = Array.ConvertAll(picks, skill => new BonusSlotData { chosenBonus = skill, others = fakeRollArrayForAll });

        // Done after the decoys are copied, so owned weapons still spin past but cannot be dealt.
        weapons.RemoveAll(weapon => gameState.worldSave.OwnWeapon(weapon.weaponType));
        if (!IsRunFullOfWeapons && weapons.Count > 0)
        {
            // The count is capped at the weapons available, so an unfilled place cannot overwrite
            // a skill with an empty card.
            foreach (var (i, weapon) in Draw(weapons, Math.Min(CardCount, weapons.Count)).Index())
                cards[i] = new BonusSlotData { chosenBonus = weapon, others = fakeRollArrayForWeapons };
        }

        if (gameState.worldSave.health.GetHealthPercentage() < HealBelowPercentage)
            cards[^1] = new BonusSlotData { chosenBonus = healBonus, others = fakeRollArrayForAll };
        return cards;
    }

    /// <summary>
    /// Needs at least one entry in data for each slot. A delay of 0.15 starts the slots at 0, 0.15
    /// and 0.3 seconds; a reroll passes 0 and starts them together.
    /// </summary>
    public override void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler player, float delay)
    {
        foreach (var (i, slot) in bonusSlots.Index())
        {
            slot.PopIn(i * delay);
            slot.AffectBonus(data[i], player);
            slot.AnimateBonusChoice(i * delay);
            slot.Show(slot.currentBonus != null);
        }
    }

    public override void SelectBonus(BonusSlot slot)
    {
        base.SelectBonus(slot);
        var picksAreLeft = SelectionCount < maxSelectionCount;
        foreach (var card in bonusSlots.OfType<RandomBonusSlot>())
        {
            if (picksAreLeft)
                card.ShowRvPurchasePanel(true);
            else
                card.Withdraw();

            // Must follow the panel call above, since locking hides the video panel that it has
            // just shown.
            if (IsRunFullOfWeapons && card is { hasBeenChosen: false, currentBonus: WeaponBonus })
                card.Lock(true);
        }

        // The last card is still in flight here, so the selection ends when it lands rather than
        // on the press.
        if (!picksAreLeft)
            onCollectAnimationEnd += EndSelection;
    }
}
