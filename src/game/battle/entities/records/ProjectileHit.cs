/// <summary>What a projectile does when it hits, and what it has hit.</summary>
public struct ProjectileHit
{
    public bool createCrowdExplosion;
    public bool destroyOnGroundCollision;
    public bool destroyOnBigEnemyCollision;
    public bool createSplash;
    public float splashRadius;
    public float fxSize;
    public bool createSlowmo;
    public float hitImpactForce;
    public ProjectileAuthoring.ProjectileType projectileType;

    public HitObstacleData obstacleHitData;
    /// <summary>
    /// Raised by ProjectileCollisionEventSystem and cleared by ProjectileCollisionSolverSystem when
    /// it acts on it.
    /// </summary>
    public bool hitObstacleThisFrame;
    /// <summary>
    /// Counts frames with scenery contact, not separate obstacles; the impact effects play only
    /// while it is still 0.
    /// </summary>
    public int hitObstacleCount;
    public bool hitEnemyThisFrame;
    public bool hitBigEnemyThisFrame;
    public bool hitShieldThisFrame;
    /// <summary>
    /// Shared by all kinds of hit, and taken from the latest contact noted.
    /// </summary>
    public Vector3 hitPoint;
    public Vector3 hitNormal;
}
