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
        var offered = levelController.CurrentWorld.bossRewardGenerator.GetOptions<GameplayBonus>();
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
        var weaponPrice = (int)Math.Round(gameState.playerSave.money / 2.0);
        foreach (var (i, slot) in Slots.Index())
        {
            slot.PopIn(i * delay);
            slot.cost = data[i].chosenBonus is WeaponBonus ? weaponPrice + (i == 0 ? FirstWeaponSurcharge : 0) : 0;
            slot.AffectBonus(data[i], player);
            slot.Show(true);
            slot.Enable(true);
            slot.innerCard.Show(true);
        }

        if (SceneObject.IsActive)
            RestartPulse();
    }

    public override void SelectBonus(BonusSlot slot)
    {
        buttonAnimation?.Stop();
        RecordPick(slot, announce: null);
        RefreshCostState();
        LevelAnalytics.Instance.SendRewardChoiceEvent(choiceReport!);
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
        buttonAnimation = Run(AnimateButtons());
    }

    private bool IsOwned(GameplayBonus bonus) => bonus switch
    {
        WeaponBonus weapon => gameState.playerSave.OwnWeapon(weapon.weaponType),
        SkillBonus skill =>
            gameState.playerSave.unlockedBonuses.Contains(GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(skill)),
        _ => false,
    };
}
