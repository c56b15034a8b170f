using QuillmarTools.Menus;

/// <summary>A coin that flies to the counter when it is picked up.</summary>
public sealed class GoldPowerUp : PowerUp
{
    public int amountPerCollect = 1;

    public override void Collect(PowerUpCollecter collector)
    {
        base.Collect(collector);
        MenuManager.Instance.MenuList.CurrencyMenu.CollectCurrency(Transform.Position);
        collector.Get(amountPerCollect);
    }
}
