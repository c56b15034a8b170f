using ProjectileType = ProjectileAuthoring.ProjectileType;

/// <summary>Shows that a shield has stopped a shot, whether the shot flew there or was a ray.</summary>
internal static class ShieldFeedback
{
    private const float BlockedTextOffset = 1.5f;

    public static void Show(ProjectileType shot, Vector3 point, Vector3 normal)
    {
        BlockedDamageTextPooler.Instance.CreateInstance(point, BlockedTextOffset);
        if (shot is ProjectileType.Bullet or ProjectileType.Arrow)
            SmallShieldImpactPooler.Instance.CreateInstance(point, Quaternion.LookAlong(normal));
        else
            SceneEventHandler.Instance.CreateBigEnemyImpact(point, normal, size: 1);
    }
}
