/*
 * Shows a big enemy's state and passes its blows on to the wall, while its health is worked out
 * elsewhere and handed in through Setup and SetHealth. Setup has to come first, because it finds
 * the protected zone and sets the damage per hit. Attack starts a routine that only triggers the
 * animation; the damage follows when BossEnemyAnimationEvent calls InflictDamage. Die stops the
 * attack and tells the OnDeath listeners, whereas RemoveImmediately skips both.
 */
using SmarterKit.UI;

/// <summary>The visible side of a big enemy: its health gauge, its attacks on the wall and its death.</summary>
public sealed class SingleEnemy : Component
{
    private const float CorpseLifetime = 5;

    public AnimationController anim = null!;
    public SceneObject? uiCanvas;
    public GaugeUI? gauge;
    public float delayGaugeActivation = 4;
    public float restBetweenAttack = 2;
    public int damagePerHit;
    public Action<SingleEnemy>? OnDeath;

    private PlayerProtectedZone? playerZone;
    private Routine? gaugeReveal;
    private Routine? loopAttack;

    public bool isAttacking { get; private set; }

    public void Setup(int health, int damagePerHitToZone, bool spawnKey)
    {
        playerZone = Scenes.Find<PlayerProtectedZone>();
        uiCanvas?.SetActive(false);
        if (gauge is not null)
        {
            gauge.maxValue = health;
            gauge.UpdateBar(health);
            gaugeReveal = Run(ShowGaugeLater());
        }

        damagePerHit = damagePerHitToZone;
        if (spawnKey)
            Get<ReleaseKeyOnDeath>()?.EquipKey();
    }

    public void SetHealth(float health) => gauge?.UpdateBar(health);

    public void Attack()
    {
        // A repeated call leaves the running loop alone; restarting it would trigger the animation
        // at once and break the rest between blows.
        if (isAttacking)
            return;

        loopAttack?.Stop();
        loopAttack = Run(AttackForever());
        isAttacking = true;
    }

    public void StopAttack()
    {
        loopAttack?.Stop();
        loopAttack = null;
        isAttacking = false;
    }

    public void InflictDamage()
    {
        if (playerZone.IsAlive())
            playerZone.BigEnemyDamage(damagePerHit, Transform.Position);
    }

    public void Die()
    {
        StopAttack();
        anim.SetTrigger("dead");
        // An enemy killed in its first seconds must not get a gauge over its corpse.
        gaugeReveal?.Stop();
        uiCanvas?.SetActive(false);
        // Listeners run while the object still exists, and CorpseLifetime keeps it long enough for
        // routines they start on it.
        OnDeath?.Invoke(this);
        SceneObject.Destroy(CorpseLifetime);
    }

    public void RemoveImmediately() => SceneObject.Destroy();

    private IEnumerable<Pause> ShowGaugeLater()
    {
        yield return Pause.Seconds(delayGaugeActivation);
        uiCanvas?.SetActive(true);
    }

    private IEnumerable<Pause> AttackForever()
    {
        while (true)
        {
            anim.SetTrigger("attack");
            yield return Pause.Seconds(restBetweenAttack);
        }
    }
}
