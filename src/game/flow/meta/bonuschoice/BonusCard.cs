/// <summary>The face of a bonus card.</summary>
public sealed class BonusCard : Component
{
    public Image iconImage = null!;
    public Label title = null!;
    public Label description = null!;
    public Image titleBkg = null!;
    public Image bkg = null!;

    /// <summary>
    /// The level affects only the title and the icon. Visibility is left to the caller: a slot
    /// keeps its card hidden until the reveal, while a roll shows its cards at once.
    /// </summary>
    public void Setup(GameplayBonus bonus, int bonusLevel)
    {
        title.Text = bonus.GetTitle(bonusLevel);
        description.Text = bonus.description;
        iconImage.Sprite = bonus.GetIcon(bonusLevel);
        titleBkg.Color = bonus.titleBkgColor;
        bkg.Color = bonus.bkgColor;
    }

    public void Show(bool visible) => this.SetVisible(visible);
}
