/// <summary>The scene object that follows a shot, for its trail and its sounds.</summary>
public class Projectile : Component
{
    public bool hasHit { get; private set; }

    public virtual void Begin() => hasHit = false;

    public void FirstHit(bool hitBigEnemy)
    {
        if (hasHit)
            return;

        hasHit = true;
        OnFirstHit(hitBigEnemy);
    }

    public virtual void UpdateProjectile(Vector3 position)
    {
    }

    protected virtual void OnFirstHit(bool hitBigEnemy)
    {
    }

    /// <summary>Shows a trail from here on, without the streak from wherever its pooled object was last.</summary>
    protected static void Restart(Trail trail)
    {
        trail.Clear();
        trail.Enabled = true;
    }
}
