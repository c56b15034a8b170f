/*
 * Builds the two tables of bonus cards and keeps them for the life of the program. The first read
 * of SkillTable or WeaponTable runs its Make method, where a local Add dresses a bonus with its
 * text, icon and colours and files it under its type. Heal, Coins and Treasure are looked up in
 * the skill table, so they are the same objects that the table holds, and a change to one shows in
 * both.
 */
namespace Parapet.Content;

/// <summary>Every card the player can be dealt: the skills, and the weapons at each of their levels.</summary>
public static class Bonuses
{
    public static SkillBonusDataBase SkillTable => field ??= MakeSkillTable();

    public static WeaponBonusDataBase WeaponTable => field ??= MakeWeaponTable();

    /// <summary>
    /// The cast relies on MakeSkillTable filing a HealBonus under this type; another class there
    /// would throw here, on first use and not at build time.
    /// </summary>
    public static HealBonus Heal => (HealBonus)SkillTable.GetAssetFromType(SkillBonusType.Heal)!;

    public static CurrencyBonus Coins => (CurrencyBonus)SkillTable.GetAssetFromType(SkillBonusType.Currency)!;

    public static CurrencyBonus Treasure => (CurrencyBonus)SkillTable.GetAssetFromType(SkillBonusType.CurrencyMax)!;

    private static SkillBonusDataBase MakeSkillTable()
    {
        var table = new SkillBonusDataBase();
        Add(SkillBonusType.Ammo, new AmmoBonus(), "AMMO", "Bigger\nmagazines", Sprites.Ammo, Theme.Orange);
        Add(SkillBonusType.Damage, new DamageBonus(), "DAMAGE", "Hit 25%\nharder", Sprites.Damage, Color.Hex(0xF2609B));
        Add(SkillBonusType.Reload, new ReloadBonus(), "RELOAD", "Reload 25%\nfaster", Sprites.Reload, Theme.Blue);
        // The card's words are plain text, so "half" must be changed by hand along with the 50, as
        // must the sums on the two coin cards below.
        Add(SkillBonusType.Heal, new HealBonus { oneTimeBonus = true, healPercentage = 50 },
            "REPAIR", "Mend half\nof the wall", Sprites.Heal, Theme.Green);
        Add(SkillBonusType.Currency, new CurrencyBonus { oneTimeBonus = true, currencyAmount = 200 },
            "COINS", "+200\ncoins", Sprites.Coins, Color.Hex(0x2CC7B5));
        Add(SkillBonusType.CurrencyMax, new CurrencyBonus { oneTimeBonus = true, currencyAmount = 600 },
            "TREASURE", "+600\ncoins", Sprites.CoinBag, Theme.Gold);
        return table;

        void Add(SkillBonusType type, SkillBonus bonus, string title, string description, Sprite icon, Color color) =>
            table.SetAsset(type, bonus.Dressed(title, description, icon, color));
    }

    private static WeaponBonusDataBase MakeWeaponTable()
    {
        var table = new WeaponBonusDataBase();
        Add(WeaponType.Cannon, "CANNON", "Ploughs\na lane", Sprites.Cannon);
        Add(WeaponType.Gatling, "GATLING", "A hail\nof bullets", Sprites.Gatling);
        Add(WeaponType.Nuke, "NUKE", "One vast\nblast", Sprites.Nuke);
        Add(WeaponType.FlameThrower, "FLAMER", "Sets the\nground alight", Sprites.Flamethrower);
        Add(WeaponType.AirBombing, "AIR STRIKE", "Bombs the\nwhole field", Sprites.AirStrike);
        Add(WeaponType.Laser, "LASER", "Melts\nbig enemies", Sprites.Laser);
        return table;

        void Add(WeaponType type, string title, string description, Sprite icon)
        {
            var bonus = new WeaponBonus { weaponType = type };
            // MaxLevel is included, so there is one entry more than its value, and an entry's
            // index is its level. Level 0 keeps the bare title at 300; level 2 of the cannon reads
            // "CANNON +2" and costs 300 + 200 × 2 = 700.
            for (var level = 0; level <= WeaponItem.MaxLevel; level++)
                bonus.upgrades.Add(
                    new() { title = level == 0 ? title : $"{title} +{level}", icon = icon, moneyValue = 300 + 200 * level });
            table.SetAsset(type, bonus.Dressed(title, description, icon, Theme.Purple));
        }
    }

    /// <summary>
    /// Fills in the bonus it is given and returns that same object, typed as it came, so a call can
    /// wrap a new bonus in place. The title also becomes the asset's Name.
    /// </summary>
    private static T Dressed<T>(this T bonus, string title, string description, Sprite icon, Color color) where T : GameplayBonus
    {
        (bonus.Name, bonus.title, bonus.description, bonus.icon) = (title, title, description, icon);
        (bonus.bkgColor, bonus.titleBkgColor) = (color, color.Shaded(0.75f));
        return bonus;
    }
}
