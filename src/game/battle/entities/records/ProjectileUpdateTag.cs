/// <summary>Marks a projectile whose scene object is told its position every frame.</summary>
public struct ProjectileUpdateTag;
