using QuillmarTools.SoundManager;

/// <summary>A place on a screen where one bonus is offered as a card.</summary>
public class BonusSlot : Component
{
    public GameplayBonus? currentBonus;
    public BonusCard innerCard = null!;
    public CasinoRoll? casinoRoll;
    public ParticleEffect? endRollFx;
    public SoundCue? pickSound;
    public Button? button;
    [NotCopied] public Action<BonusSlot>? onClick;
    public GamePlayerHandler? player;
    public bool hasBeenChosen;

    /// <summary>Whether the card may be pressed once it has been revealed.</summary>
    protected virtual bool IsFreeToPick => currentBonus != null;

    public virtual void AffectBonus(BonusSlotData data, GamePlayerHandler player)
    {
        Assign(data, player);
        ShowFace(currentBonus is WeaponBonus weapon ? player.gameState.playerSave.GetHighestWeaponLevelOf(weapon.weaponType) : 0);
    }

    public virtual void OnClickBonus()
    {
        pickSound?.Play();
        onClick?.Invoke(this);
        hasBeenChosen = true;
    }

    public virtual void Lock(bool value)
    {
    }

    public void PrepareCasinoRoll(IEnumerable<GameplayBonus> decoys) =>
        casinoRoll?.FillRoll(currentBonus == null ? decoys : decoys.Prepend(currentBonus));

    public void AnimateBonusChoice(float delay)
    {
        if (casinoRoll == null)
        {
            Reveal();
            return;
        }

        casinoRoll.Show(true);
        casinoRoll.onAnimationEnd = Reveal;
        casinoRoll.AnimateScroll(delay);
    }

    /// <summary>Shows or hides the slot. A hidden slot lets the pointer through.</summary>
    public void Show(bool visible)
    {
        this.SetVisible(visible);
        Get<AlphaGroup>()?.BlocksPointer = visible;
    }

    public void Enable(bool value) => button?.Enabled = value;

    protected void Assign(BonusSlotData data, GamePlayerHandler player)
    {
        this.player = player;
        currentBonus = data.chosenBonus;
        hasBeenChosen = false;
    }

    /// <summary>Draws the bonus on the card, which stays hidden until it is revealed.</summary>
    protected void ShowFace(int level)
    {
        if (currentBonus != null)
            innerCard.Setup(currentBonus, level);
        innerCard.Show(false);
    }

    private void Reveal()
    {
        if (currentBonus != null)
            endRollFx?.Play();
        innerCard.Show(true);
        casinoRoll?.Show(false);
        Enable(IsFreeToPick);
    }
}
