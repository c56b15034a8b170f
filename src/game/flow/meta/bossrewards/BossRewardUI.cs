/// <summary>Deals and prices the cards on sale at a world's end: what the player lacks, then upgrades, then coins.</summary>
public sealed class BossRewardUI : BonusGeneratorUI
{
    private const int FirstWeaponSurcharge = 300;

    public LevelController? levelController;
    public CurrencyBonus currencyBonus = null!;

    private Routine? buttonAnimation;

    private IEnumerable<BossRewardSlot> Slots => bonusSlots.Cast<BossRewardSlot>();

    public override BonusSlotData[] ChooseBonusForEachSlots()
    {
        levelController = Scenes.Find<LevelController>()!;
        if (Dealt is { } dealt)
            return [.. dealt.Select(card => new BonusSlotData { chosenBonus = card.Bonus })];

        // After a relaunch the scene is already the next world's, and the cards are still those of the boss beaten.
        var world = levelController.UnclaimedBossWorld() ?? levelController.CurrentWorld;
        var offered = world.bossRewardGenerator.GetOptions<GameplayBonus>();
        var lacking = offered.OfType<GameplayBonus>().Where(bonus => !IsOwned(bonus)).ToList();
        var upgrades = GameDataBase.Instance.weaponBonusDataBase.GetAssets(gameState.playerSave.GetUpgradableWeapons());

        // A short list is the usual case and has its fill-ins, so the draw is not asked for more than it holds.
        return
        [
            .. Draw(lacking, Math.Min(bonusSlots.Length, lacking.Count))
                .Concat(upgrades)
                .Concat(Enumerable.Repeat(currencyBonus, bonusSlots.Length))
                .Take(bonusSlots.Length)
                .Select(bonus => new BonusSlotData { chosenBonus = bonus }),
        ];
    }

    public override void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler player, float delay)
    {
        var dealt = Dealt;
        var weaponPrice = (int)Math.Round(gameState.playerSave.money / 2.0);
        foreach (var (i, slot) in Slots.Index())
        {
            slot.PopIn(i * delay);
            if (dealt is not null)
            {
                slot.Restore(data[i], player, dealt[i]);
            }
            else
            {
                slot.cost = data[i].chosenBonus is WeaponBonus ? weaponPrice + (i == 0 ? FirstWeaponSurcharge : 0) : 0;
                slot.AffectBonus(data[i], player);
            }

            slot.Show(true);
            slot.Enable(true);
            slot.innerCard.Show(true);
            if (slot.hasBeenChosen)
                slot.MarkTaken();
        }

        if (dealt is null)
            KeepDeal();

        if (SceneObject.IsActive)
            RestartPulse();
    }

    public override void SelectBonus(BonusSlot slot)
    {
        buttonAnimation?.Stop();
        // Saved with what the card gave, which the slot has just handed over.
        if (Dealt is { } dealt)
            dealt[Array.IndexOf(bonusSlots, slot)].taken = true;
        gameState.SaveAll();
        RecordPick(slot, announce: null);
        RefreshCostState();
        LevelAnalytics.Instance.SendRewardChoiceEvent(choiceReport!);
    }

    /// <summary>Deals the cards, and reports those taken before a relaunch among the chosen ones.</summary>
    public void Deal(float delay)
    {
        SetBonusForEachSlot(delay);
        foreach (var slot in Slots.Where(slot => slot is { hasBeenChosen: true, currentBonus: not null }))
            choiceReport!.chosenBonus.Add(slot.currentBonus!);
    }

    public void RefreshCostState()
    {
        foreach (var slot in Slots)
            slot.RefreshCostState();
    }

    public IEnumerable<Pause> AnimateButtons()
    {
        yield return Pause.Seconds(1);
        for (var i = 0; ; i = (i + 1) % bonusSlots.Length)
        {
            bonusSlots[i].Swell(1.2f, 0.4f);
            yield return Pause.Seconds(0.8f + 2);
        }
    }

    public override IEnumerable<Pause> PlayMoveToTarget(BonusSlot slot, Transform target)
    {
        var copy = Lift(slot);
        slot.Enable(false);
        slot.Lock(true);
        yield return Pause.For(Fly(copy, target));
        OnSelectionEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A menu deals its cards just before it is switched on, when no routine can start yet.
        RestartPulse();
    }

    private void RestartPulse()
    {
        buttonAnimation?.Stop();
        // The pulse stops at the first purchase, which may have come before a relaunch.
        if (!Slots.Any(slot => slot.hasBeenChosen))
            buttonAnimation = Run(AnimateButtons());
    }

    /// <summary>The cards already dealt for the boss whose rewards are due, as a relaunch finds them.</summary>
    private List<BossRewardCard>? Dealt =>
        gameState.playerSave is { bossRewardWorld: not PlayerSave.NoBossRewards, bossRewardCards: var cards }
        && cards.Count == bonusSlots.Length
            ? cards
            : null;

    /// <summary>Saves the cards as dealt and priced, so that a relaunch offers the same ones at the same prices.</summary>
    private void KeepDeal()
    {
        var save = gameState.playerSave;
        if (save.bossRewardWorld == PlayerSave.NoBossRewards || Slots.Any(slot => slot.currentBonus is null))
            return;
        save.bossRewardCards = [.. Slots.Select(slot => BossRewardCard.Of(slot.currentBonus!, slot.cost, slot.rewardLevel))];
        gameState.SaveAll();
    }

    private bool IsOwned(GameplayBonus bonus) => bonus switch
    {
        WeaponBonus weapon => gameState.playerSave.OwnWeapon(weapon.weaponType),
        SkillBonus skill =>
            gameState.playerSave.unlockedBonuses.Contains(GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(skill)),
        _ => false,
    };
}
