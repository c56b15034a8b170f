/*
 * Offers commands for a running level: jumps between levels and worlds, switches for parts of the
 * picture, money and weapons. The scan finds the marked methods and the panel makes an entry for
 * each, while the unmarked public ones can only be called from code. Commands that touch the save
 * look up the game state on each call, so they need a LevelController in the scene. The weapon
 * commands all end in UnlockAndReload, which unlocks, saves and then jumps to a level.
 */
using Menus;
using Quillmar.NuboSDK;
using QuillmarTools.Menus;
using QuillmarTools.Skarn;

/// <summary>The game's debug commands, which the inspector shows as buttons.</summary>
public sealed class SkarnMethods : Component
{
    private const int MoneyGift = 1000;
    private const int WeaponsKept = 3;
    private const float ReloadDelay = 2;

    private bool isBackgroundGreen;
    private bool isFloorGreen;
    private bool isUIHidden;

    private static GameState State => Scenes.Find<LevelController>()!.gameState;

    [Skarn.Command("")]
    public void SetLevel(int value) => LevelJump.To(State, State.playerSave.LastWorld, LevelJump.IndexOf(value));

    [Skarn.Command("")]
    public void SetWorld(int value) => LevelJump.To(State, LevelJump.IndexOf(value), 0);

    [Skarn.Command("")]
    public void ToggleGreenBackground()
    {
        isBackgroundGreen = !isBackgroundGreen;
        // The colour is set in both directions, but the clear mode on the next line decides
        // whether it is seen.
        Camera.Main?.Background = Color.Green;
        Camera.Main?.Clear = isBackgroundGreen ? CameraClear.SolidColor : CameraClear.Sky;
    }

    [Skarn.Command("")]
    public void ToggleGreenFloor()
    {
        // Both floors are looked up before the flag flips, so a scene that lacks either one keeps
        // its flag and its renderers as they were.
        if (Floor("GreenGround") is not { } green || Floor("RealGround") is not { } real)
        {
            Log.Warning("The scene has no pair of floors to switch between.");
            return;
        }

        isFloorGreen = !isFloorGreen;
        (green.Enabled, real.Enabled) = (isFloorGreen, !isFloorGreen);
    }

    [Skarn.Command("")]
    public void ToggleUI()
    {
        // The flag still holds the old state here: on the first press it is false, so the menus
        // are hidden, and only then does it become true.
        ShowUI(isUIHidden);
        isUIHidden = !isUIHidden;
    }

    [Skarn.Command("")]
    public void ToggleWeaponUI()
    {
        // The state is read from the group itself and not from a flag, so this still switches
        // correctly after ToggleUI has changed the same alpha. A partly faded menu counts as
        // visible and goes to 0.
        var group = AlphaGroupOf(MenuManager.Instance.GetInChildren<WeaponChoiceMenu>(includeInactive: true)!);
        group.Alpha = group.Alpha == 0 ? 1 : 0;
    }

    [Skarn.Command("")]
    public void GiveMoney() => State.playerSave.GainMoney(MoneyGift, PlayerSave.EconomyLocation.Undefined);

    [Skarn.Command("")]
    public void UnlockCanon() => UnlockWeapon(WeaponType.Cannon);

    [Skarn.Command("")]
    public void UnlockGatling() => UnlockWeapon(WeaponType.Gatling);

    [Skarn.Command("")]
    public void UnlockNuke() => UnlockWeapon(WeaponType.Nuke);

    [Skarn.Command("")]
    public void UnlockLaser() => UnlockWeapon(WeaponType.Laser);

    [Skarn.Command("")]
    public void UnlockFlamethrower() => UnlockWeapon(WeaponType.FlameThrower);

    [Skarn.Command("")]
    public void UnlockAirstrike() => UnlockWeapon(WeaponType.AirBombing);

    [Skarn.Command("")]
    public void FOV(float value) => Scenes.Find<CameraHandler>()!.GetCurrentCamera().FieldOfView = value;

    [Skarn.Command("")]
    public void ShowAdDebug() => QuillmarSDK.Advertisement.ShowTestSuite();

    [Skarn.Command("")]
    public void ShowMaxDebug() => ShowAdDebug();

    /// <summary>Makes every menu but the crosshair visible or invisible, without changing its state.</summary>
    public void ShowUI(bool value)
    {
        // Inactive menus are included, so one that opens later is hidden as well. A menu without
        // an AlphaGroup is given one on first use.
        foreach (var menu in MenuManager.Instance.GetAllInChildren<Menu>(includeInactive: true))
        {
            if (menu.Get<CrosshairMenu>() is null)
                AlphaGroupOf(menu).Alpha = value ? 1 : 0;
        }
    }

    public void UnlockWeapon(WeaponType type)
    {
        // Trims before it adds: with five weapons unlocked it asks for 5 - 3 = 2 to be removed,
        // and the new one then joins the three that are left. UnlockAllWeapons skips this step.
        State.worldSave.RemoveWeapons(State.worldSave.worldUnlockedWeapons.Count - WeaponsKept);
        UnlockAndReload(type);
    }

    public void UnlockAllWeapons() => UnlockAndReload(WeaponType.Cannon, WeaponType.Nuke, WeaponType.Gatling);

    public IEnumerable<Pause> DelayReload()
    {
        // As an iterator, this does nothing until something such as Run steps through it.
        yield return Pause.Seconds(ReloadDelay);
        LevelJump.Reload();
    }

    private static void UnlockAndReload(params ReadOnlySpan<WeaponType> types)
    {
        // Read once, so that the unlocks, the save and the jump all work on the same state.
        var state = State;
        foreach (var type in types)
            state.worldSave.UnlockWeapon(type, 0);

        // The world's index serves as the level's too, but never the first level, which may offer no choice of weapon.
        var world = state.playerSave.LastWorld;
        // World 0 leads to level 1 and world 3 to level 3. The world save is written before the
        // jump, so the unlocked weapons are stored by the time the level changes.
        state.SaveTogether(() =>
        {
            state.worldSave.SaveOrLog();
            LevelJump.To(state, world, Math.Max(1, world));
        });
    }

    private static Renderer? Floor(string tag) => Scenes.FindByTag(tag)?.Get<Renderer>();

    private static AlphaGroup AlphaGroupOf(Menu menu) => menu.Get<AlphaGroup>() ?? menu.SceneObject.Add<AlphaGroup>();
}
