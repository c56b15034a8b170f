/*
 * Checks how the asset lists and the weapon table answer lookups they cannot satisfy: by the next
 * entry, a fallback or null, along with a logged error. Each test makes a bare TestEngine, builds
 * its data in memory, does the lookups and then names the errors that they should have logged.
 */
namespace Parapet.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void A_list_skips_a_gap_only_when_asked_to()
    {
        using var engine = new TestEngine(new GameDefinition
        {
            Code = typeof(TestEngine).Assembly,
            Resources = new Dictionary<string, Func<object>> { ["fourth"] = () => new LevelData { earnedMoney = 4 } },
        });
        var list = new AssetLoadingList
        {
            Name = "Levels",
            items = [new() { index = 4, assetPath = "fourth" }, new() { index = 5, assetPath = "missing" }],
        };

        // The expectations fit an argument counted from zero against item indexes counted from
        // one. Asking for 2 means item 3, a gap, so item 4 is loaded.
        Assert.Equal(4, list.GetAsset<LevelData>(2, loadNextIfNull: true, debug: true)?.earnedMoney);
        Assert.Null(list.GetAsset<LevelData>(2, loadNextIfNull: false, debug: true));
        // Asking for 4 reaches item 5, whose path loads nothing. No later item exists, so the
        // search ends in null and the error names 5.
        Assert.Null(list.GetAsset<LevelData>(4, loadNextIfNull: true, debug: true));
        engine.ExpectError("Cant find asset : Levels, for index = 2");
        engine.ExpectError("Cant find asset : Levels, for index = 5");
    }

    [Fact]
    public void A_table_gains_its_missing_rows_in_order_and_reports_what_it_lacks()
    {
        using var engine = new TestEngine(new GameDefinition { Code = typeof(TestEngine).Assembly });
        var nuke = new WeaponAsset();
        var table = new WeaponDataBase { assets = [new DBData { index = 2, Name = "Nuke", asset = nuke }] };
        Assert.Null(table.GetAssetFromType(WeaponType.Laser));
        engine.ExpectError("cant find data from type Laser");

        table.CreateDataBase();
        // The second call must add nothing: the rows are compared with the enum's names, so a
        // duplicate would show.
        table.CreateDataBase();

        Assert.Equal(Enum.GetNames<WeaponType>(), table.Assets.Select(row => row.Name));
        // The row added for the cannon has no asset yet, while the nuke's row has kept the one it
        // had.
        Assert.Equal([null, nuke], table.GetAssets([WeaponType.Cannon, WeaponType.Nuke]));
        Assert.Equal(WeaponType.Nuke, table.GetTypeFromAsset(nuke));
        // An asset that is in no row gives Cannon as its type, so the logged error is the only
        // sign that the lookup failed.
        Assert.Equal(WeaponType.Cannon, table.GetTypeFromAsset(new WeaponAsset { Name = "Stray" }));
        engine.ExpectError("cant find data from bonus Stray");

        // A table whose list is null must answer with null or an empty result, not throw.
        var unfilled = new WeaponDataBase { assets = null! };
        Assert.Null(unfilled.GetAssetFromType(WeaponType.Cannon));
        Assert.Empty(unfilled.GetAllAssets());
        engine.ExpectError("Data list is empty");
        engine.ExpectError("cant find data from type Cannon");
    }

    [Fact]
    public void A_weapon_level_outside_the_upgrades_is_clamped()
    {
        using var engine = new TestEngine(new GameDefinition { Code = typeof(TestEngine).Assembly });
        var weapon = new WeaponAsset();
        weapon.PrefillUpgrades();

        // Too high a level gives the last upgrade, and a negative one gives the first. Only the
        // negative level has an error expected for it.
        Assert.Same(weapon.upgrades[3], weapon.GetUpgrade(7));
        Assert.Same(weapon.upgrades[0], weapon.GetUpgrade(-1));
        engine.ExpectError("no negative upgrade");

        Assert.Null(new WeaponAsset { upgrades = null! }.GetUpgrade(0));
        engine.ExpectError("upgrades list is empty, at list put one, return null");
    }
}
