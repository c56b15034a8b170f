namespace Parapet.Playtest.Tests;

/// <summary>What a player holds midway through the first world, for the tests of the record and of the ledger.</summary>
internal static class SampleHoldings
{
    public static readonly Holdings MidWorld = new(
        World: 0, Level: 3, Loop: 0, Money: 1000, Keys: 1, Weapons: "0:1 1:0 2:0", Skills: "0 4 1 2 3", Upgrades: 2,
        InstantReloads: false, RunWeapons: "0:1", RunBonuses: "", Health: 2500, BonusesDone: "0 1 2 3", Consent: 1);
}
