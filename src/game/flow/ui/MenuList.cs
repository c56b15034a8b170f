/*
 * Gathers the screens in one object, which the MenuList extension of MenuManager obtains by
 * casting the manager's untyped list, so callers reach a screen by name without a cast of their
 * own. Each screen has a public field that holds the reference and a read-only property that hands
 * it out. The using directive has to stay above the namespace line: below it, Menus would resolve
 * to QuillmarTools.Menus instead of the namespace of the screens.
 */
using Menus;

namespace QuillmarTools.Menus;

/// <summary>A typed reference to each of the game's screens.</summary>
public sealed class MenuList
{
    /// <summary>
    /// The null! initialisers only quiet the compiler's null check. A field must be filled before
    /// its screen is used; until then its property answers null and the failure shows at the
    /// caller.
    /// </summary>
    public ArsenalMenu arsenalMenu = null!;
    public BonusChoiceMenu bonusChoiceMenu = null!;
    public BossRewardMenu bossRewardMenu = null!;
    public CrosshairMenu crosshairMenu = null!;
    public CurrencyMenu currencyMenu = null!;
    public FailMenu failMenu = null!;
    public GameOptionsMenu gameOptionsMenu = null!;
    public HealthBarMenu healthBarMenu = null!;
    public IntroMenu introMenu = null!;
    public KillCountMenu killCountMenu = null!;
    public LevelProgressionMenu levelProgressionMenu = null!;
    public LevelStartMenu levelStartMenu = null!;
    public OfflineEarningMenu offlineEarningMenu = null!;
    public ShowArsenalMenu showArsenalMenu = null!;
    public TapToStartMenu tapToStartMenu = null!;
    public TestMenu testMenu = null!;
    public TimerMenu timerMenu = null!;
    public VictoryMenu victoryMenu = null!;
    public WaveAnnounceMenu waveAnnounceMenu = null!;
    public WeaponChoiceMenu weaponChoiceMenu = null!;
    public WorldDisplayMenu worldDisplayMenu = null!;
    public WorldProgressionBarMenu worldProgressionBarMenu = null!;

    /// <summary>
    /// Each property reads its field on every call, so a reference assigned later is seen at once.
    /// </summary>
    public ArsenalMenu ArsenalMenu => arsenalMenu;
    public BonusChoiceMenu BonusChoiceMenu => bonusChoiceMenu;
    public BossRewardMenu BossRewardMenu => bossRewardMenu;
    public CrosshairMenu CrosshairMenu => crosshairMenu;
    public CurrencyMenu CurrencyMenu => currencyMenu;
    public FailMenu FailMenu => failMenu;
    public GameOptionsMenu GameOptionsMenu => gameOptionsMenu;
    public HealthBarMenu HealthBarMenu => healthBarMenu;
    public IntroMenu IntroMenu => introMenu;
    public KillCountMenu KillCountMenu => killCountMenu;
    public LevelProgressionMenu LevelProgressionMenu => levelProgressionMenu;
    public LevelStartMenu LevelStartMenu => levelStartMenu;
    public OfflineEarningMenu OfflineEarningMenu => offlineEarningMenu;
    public ShowArsenalMenu ShowArsenalMenu => showArsenalMenu;
    public TapToStartMenu TapToStartMenu => tapToStartMenu;
    public TestMenu TestMenu => testMenu;
    public TimerMenu TimerMenu => timerMenu;
    public VictoryMenu VictoryMenu => victoryMenu;
    public WaveAnnounceMenu WaveAnnounceMenu => waveAnnounceMenu;
    public WeaponChoiceMenu WeaponChoiceMenu => weaponChoiceMenu;
    public WorldDisplayMenu WorldDisplayMenu => worldDisplayMenu;
    public WorldProgressionBarMenu WorldProgressionBarMenu => worldProgressionBarMenu;
}
