/// <summary>Marks a body that destroys the projectiles that hit it.</summary>
public struct ProjectileStopperTag;
