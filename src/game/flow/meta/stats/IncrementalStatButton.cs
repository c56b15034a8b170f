/*
 * Shows a stat's level and price and lets a click buy the next level while the last reported
 * balance covers it. The owner passes its money in through Refresh; a purchase lowers the local
 * copy, reports the price through OnUpgrade and raises the level. Raising the level makes the stat
 * announce it, which brings the button back to Refresh for its new texts and state.
 */
namespace QuillmarTools.Gradewright;

/// <summary>A button that buys a stat's next level out of the money its owner tells it about.</summary>
public sealed class IncrementalStatButton : Component
{
    public IncrementalStat stat = null!;
    public Label levelIndexText = null!;
    public Label costText = null!;
    public SceneObject[] activeWhenEnabled = [];
    public SceneObject[] activeWhenDisabled = [];
    public ParticleEffect[] upgradeEffectsToInstantiate = [];
    public ParticleEffect[] upgradeEffectsToPlay = [];
    public UpgradeHandler OnUpgrade = new();

    private float money;
    /// <summary>
    /// Null until the first Refresh, so that one sets the button and its parts whichever way the
    /// comparison goes.
    /// </summary>
    private bool? isEnabled;

    private Button button => field ??= Get<Button>()!;

    public void Refresh(float money)
    {
        this.money = money;
        var cost = stat.Cost;
        levelIndexText.SetNumber(stat.Level);
        costText.SetNumber((int)cost);

        var affordable = money >= cost;
        if (isEnabled == affordable)
            return;
        isEnabled = button.Interactable = affordable;
        foreach (var part in activeWhenEnabled)
            part.SetActive(affordable);
        foreach (var part in activeWhenDisabled)
            part.SetActive(!affordable);
    }

    public void OnClick()
    {
        if (stat.Cost <= money)
            Upgrade(stat.Cost);
    }

    public void Upgrade(float cost)
    {
        money -= cost;
        // Has to come before the level rises, because stat.Cost is then the price of the level
        // after.
        OnUpgrade.Invoke(stat.Cost);
        stat.Level++;
        foreach (var template in upgradeEffectsToInstantiate)
        {
            var effect = template.Copy(Transform.Position, Quaternion.Identity, Transform.Parent);
            effect.SceneObject.Destroy(effect.Duration);
        }
        foreach (var effect in upgradeEffectsToPlay)
            effect.Play();
    }

    protected override void OnCreate()
    {
        Refresh(money);
        button.Clicked.Add(OnClick);
        stat.OnLevelUpdated.Add(RefreshAtNewLevel);
    }

    protected override void OnDestroy() => stat.OnLevelUpdated.Remove(RefreshAtNewLevel);

    private void RefreshAtNewLevel(int level) => Refresh(money);
}
