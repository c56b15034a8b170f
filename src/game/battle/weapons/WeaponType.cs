/// <summary>The six weapons. The numbers index the player's weapon lists and are stored in the saves.</summary>
public enum WeaponType
{
    Cannon = 0,
    Gatling = 1,
    Nuke = 2,
    FlameThrower = 3,
    AirBombing = 4,
    Laser = 5,
}
