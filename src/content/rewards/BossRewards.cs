namespace Parapet.Content;

/// <summary>What each world's boss leaves on sale.</summary>
public static class BossRewards
{
    private static readonly WeaponType[] WeaponsInOrder = [WeaponType.FlameThrower, WeaponType.AirBombing, WeaponType.Laser];

    /// <summary>
    /// A new weapon for each of the first three worlds, with any that were passed over, and a free treasure.
    /// The treasure covers what a weapon can cost beyond the player's purse, and can never be owned, so the list never runs dry.
    /// </summary>
    public static RandomOptionGenerator Of(int worldIndex) =>
        RandomOptionGenerator.CreateNew(
            Bonuses.WeaponTable.GetAssets(WeaponsInOrder.Take(worldIndex + 1)).Append<DataAsset?>(Bonuses.Treasure));
}
