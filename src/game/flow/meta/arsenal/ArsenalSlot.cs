/// <summary>One weapon in the arsenal's grid.</summary>
public sealed class ArsenalSlot : Component
{
    public AnimationController anim = null!;
    public SqueezeOnClick squeezer = null!;
    public Label title = null!;
    public Image icon = null!;
    public Button button = null!;
    public SceneObject locker = null!;
    public ParticleEffect? upgradeFx;
    public WeaponAsset currentAsset = null!;
    /// <summary>
    /// The level the next upgrade counts from: ArsenalUI saves this plus one.
    /// </summary>
    public int currentAssetLevel;
    public bool unlocked;
    public Action<ArsenalSlot>? OnSelection;

    public void Setup(WeaponAsset asset, bool unlocked, int level)
    {
        (currentAsset, this.unlocked, currentAssetLevel) = (asset, unlocked, level);
        title.Text = asset.title;
        icon.Sprite = asset.GetUpgrade(level)?.uiData.buttonIcon;
        // The lock lives in Interactable, while EnableButton switches Enabled. A roll can
        // therefore turn all the buttons off and on again without opening a locked slot.
        button.Interactable = unlocked;
        locker.SetActive(!unlocked);
    }

    /// <summary>
    /// ArsenalUI's SelectSlot answers OnSelection by moving the highlight here and filling the
    /// overview.
    /// </summary>
    public void OnClick()
    {
        OnSelection?.Invoke(this);
        Highlight(true);
    }

    public void Highlight(bool value) => anim.SetBool("Highlight", value);

    public void Deselect() => Highlight(false);

    /// <summary>
    /// Runs as a routine of the slot itself, which is what lets UpgradeTo stop it.
    /// </summary>
    public void HighlightBrievly(float duration) => Run(PlayHighlightPingpong(duration));

    public IEnumerable<Pause> PlayHighlightPingpong(float duration)
    {
        Highlight(true);
        yield return Pause.Seconds(duration);
        Deselect();
    }

    public void UpgradeTo(WeaponAsset asset, int level)
    {
        // The roll's last highlight may be on this very slot, and would go out just after this one came on.
        StopAllRoutines();
        // The winner counts as unlocked from here on, whatever it was before, and its stored level
        // moves up.
        Setup(asset, unlocked: true, level);
        Highlight(true);
        squeezer.Squeeze();
        upgradeFx?.Play();
    }

    public void EnableButton(bool value) => button.Enabled = value;
}
