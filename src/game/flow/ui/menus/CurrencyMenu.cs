/*
 * Keeps the money counter in step with the player's save and plays the flights of coins around it.
 * While enabled, it listens to the save's currency event, whose delay lets the counter wait for
 * coins in flight before it counts. The flights themselves change no money: callers change the
 * balance through the save.
 */
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The money counter, with the coins and keys that fly to and from it.</summary>
public sealed class CurrencyMenu : Menu
{
    public GameState gameState = null!;
    public IntDisplay currencyDisplay = null!;
    public UICollectable collectable = null!;
    public UICollectable spawner = null!;
    public UICollectable keyCollectable = null!;

    private static Vector2 SprayOrigin => new(Screen.Width / 2, Screen.Height * 0.25f);

    /// <summary>Shows the player's money at once, without counting up to it.</summary>
    public void SyncCurrency() => currencyDisplay.JumpTo(gameState.playerSave.money);

    /// <summary>
    /// The delay comes from the save's updateCurrencyDelay, which returns to 0 after each change,
    /// so a change without a new delay counts at once.
    /// </summary>
    public void UpdateCurrency(float delay)
    {
        if (delay > 0)
            Run(CountAfter(delay));
        else
            Count();
    }

    public void CollectCurrency(Vector3 worldPosition) => collectable.Collect(worldPosition, callEndEvent: true, onEnd: null);

    public void Pay(Vector2 destination) => Run(collectable.Pay(destination, duration: 0.3f, count: 4));

    public void SpawnMoney() => SpawnMoney(SprayOrigin);

    public void SpawnMoney(Vector2 screenPosition) => Run(spawner.SpawnAndCollect(
        count: 15, delayBetweenUnit: 0, screenPosition, randomRadius: 130, pauseDelay: 0.8f, callEndEvent: true));

    public void ShowAndSpawnMoney(int money) => ShowAndSpawnMoney(money, SprayOrigin);

    public void ShowAndSpawnMoney(int money, Vector2 screenPosition)
    {
        ShowImmediately();
        SpawnMoney(screenPosition);
    }

    protected override void OnShowStart()
    {
        // Jumps to the balance first, so that later changes count from the right figure.
        SyncCurrency();
        KeysPanelController.Show();
    }

    protected override void OnEnable() => gameState.playerSave.OnCurrencyUpdate += UpdateCurrency;

    protected override void OnDisable() => gameState.playerSave.OnCurrencyUpdate -= UpdateCurrency;

    /// <summary>
    /// The balance is read after the wait, not before it, so money gained or spent meanwhile is
    /// included in the count.
    /// </summary>
    private IEnumerable<Pause> CountAfter(float delay)
    {
        yield return Pause.Seconds(delay);
        Count();
    }

    private void Count()
    {
        currencyDisplay.Value = gameState.playerSave.money;
        currencyDisplay.ProgressiveUpdate();
    }
}
