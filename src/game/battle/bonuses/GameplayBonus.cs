/// <summary>Something the player can take from a card: how the card looks, what it is worth and what it does.</summary>
public abstract class GameplayBonus : DataAsset
{
    public Sprite? icon;
    public string title = "";
    public string description = "";
    public Color titleBkgColor;
    public Color bkgColor;
    public bool oneTimeBonus;
    public int moneyValue;

    public Sprite? Icon => icon;
    public string Title => title;
    public string Description => description;
    public int MoneyValue => moneyValue;

    /// <param name="playerBonus">The player who takes the bonus.</param>
    /// <param name="withEffects">False when a lasting bonus is only being applied again to fresh stats.</param>
    public abstract void BonusEffect(PlayerBonus playerBonus, bool withEffects);

    public abstract bool IsWeapon();

    public virtual Sprite? GetIcon(int level) => icon;

    public virtual string GetTitle(int level) => title;

    public virtual int GetMoneyValue(int level) => moneyValue;
}
