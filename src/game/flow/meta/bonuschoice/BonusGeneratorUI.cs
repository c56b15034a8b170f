/// <summary>Deals bonus cards onto a row of slots, and records and flies away the ones that are picked.</summary>
public abstract class BonusGeneratorUI : Component
{
    private const float FlightDuration = 0.5f;
    private const float ScaleOnArrival = 0.15f;

    public GameState gameState = null!;
    public int maxSelectionCount = 3;
    public BonusSlot[] bonusSlots = [];
    public Transform endTarget = null!;
    public GamePlayerHandler? player;
    public GameplayBonus[] fakeRollArrayForAll = [];
    public GameplayBonus[] fakeRollArrayForWeapons = [];
    public Action? OnBonusSelection;
    public Action? OnSelectionEnd;

    protected Action? onCollectAnimationEnd;

    private readonly List<BonusSlot> flyingCards = [];
    private bool hasSelectionEnded;

    public BonusChoiceReport? choiceReport { get; private set; }
    public int SelectionCount { get; private set; }

    /// <summary>Starts a new draw, whose cards come in <paramref name="delay"/> seconds apart.</summary>
    public void SetBonusForEachSlot(float delay)
    {
        SelectionCount = 0;
        hasSelectionEnded = false;
        onCollectAnimationEnd = null;
        player = Scenes.Find<GamePlayerHandler>()!;
        var cards = ChooseBonusForEachSlots();
        SetupBonusSlots(cards, player, delay);
        choiceReport =
            new BonusChoiceReport { proposedBonuses = [.. cards.Select(card => card.chosenBonus).OfType<GameplayBonus>()] };
    }

    public abstract BonusSlotData[] ChooseBonusForEachSlots();

    public abstract void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler player, float delay);

    public virtual void SelectBonus(BonusSlot slot) => RecordPick(slot, OnBonusSelection);

    /// <summary>Hands over to the screen's owner, once for each draw.</summary>
    public void EndSelection()
    {
        if (hasSelectionEnded)
            return;
        hasSelectionEnded = true;
        OnSelectionEnd?.Invoke();
    }

    public void ResetChoiceReport() => choiceReport = null;

    public void MoveToTarget(BonusSlot slot, Transform target) => Run(PlayMoveToTarget(slot, target));

    public virtual IEnumerable<Pause> PlayMoveToTarget(BonusSlot slot, Transform target)
    {
        var copy = Lift(slot);
        slot.Show(false);
        yield return Pause.For(Fly(copy, target));

        Continuation.RunOnce(ref onCollectAnimationEnd);
    }

    protected override void OnEnable()
    {
        foreach (var slot in bonusSlots)
            slot.onClick += SelectBonus;
    }

    protected override void OnDisable()
    {
        foreach (var slot in bonusSlots)
            slot.onClick -= SelectBonus;

        // The screen outlives the level, so a card caught in flight would still hang there at the next draw.
        foreach (var card in flyingCards)
            card.SceneObject.Destroy();
        flyingCards.Clear();
    }

    /// <summary>Draws without replacement, all bonuses being as likely; the places it cannot fill stay empty.</summary>
    protected static GameplayBonus?[] Draw(IEnumerable<GameplayBonus> bonuses, int count) =>
        RandomOptionGenerator.CreateNew(bonuses).PickMultiple<GameplayBonus>(count, onlyOneOfEachOption: true)
            ?? new GameplayBonus?[count];

    protected void RecordPick(BonusSlot slot, Action? announce)
    {
        SelectionCount++;
        announce?.Invoke();
        MoveToTarget(slot, endTarget);
        if (slot.currentBonus is { } bonus)
            choiceReport?.chosenBonus.Add(bonus);
    }

    /// <summary>Lays a copy of a slot over it, which cannot be pressed.</summary>
    protected BonusSlot Lift(BonusSlot slot)
    {
        var copy = slot.Copy(Transform.Parent);
        copy.Transform.Position = slot.Transform.Position;
        copy.Transform.LocalScale = Vector3.One;
        copy.Get<AlphaGroup>()?.BlocksPointer = false;
        copy.currentBonus = null;
        flyingCards.Add(copy);
        return copy;
    }

    protected IEnumerable<Pause> Fly(BonusSlot copy, Transform target)
    {
        if (copy.Get<SqueezeOnClick>() is { } squeezer)
        {
            squeezer.OnClick();
            yield return Pause.Seconds(2 * squeezer.duration);
        }

        copy.Transform.TweenScale(ScaleOnArrival, FlightDuration).WithEase(Ease.InCubic);
        yield return copy.Transform.TweenPosition(target.Position, FlightDuration).WithEase(Ease.InOutQuad).Finished;
        flyingCards.Remove(copy);
        copy.SceneObject.Destroy();
    }
}
