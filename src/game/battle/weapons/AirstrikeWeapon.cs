/// <summary>A weapon that calls the scene's air strike instead of shooting.</summary>
public sealed class AirstrikeWeapon : Weapon
{
    protected override void ProcessFire(Vector3 position, Vector3 direction) =>
        SceneEventHandler.Instance.CallAirStrike(projectileSpawner, CurrentWeaponLevel);
}
