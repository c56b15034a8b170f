using Parapet.Runtime.Entities;
using QuillmarTools.SoundManager;

/// <summary>A bearer's shield: it shakes and rings when hit, and takes its collider entity with it when it goes.</summary>
public sealed class Shield : Component
{
    public AnimationController anim = null!;
    public Sound? shieldHitSound;
    public float minDelayBetweenSound = 0.1f;
    public Entity entityAttached = Entity.None;

    private double lastSoundTime;

    private static EntityWorld world => EntityWorld.Default;

    private static EntityStore manager => world.Store;

    public void AttachedEntity(Entity entity) => entityAttached = entity;

    public void BeenHit()
    {
        anim.SetTrigger("Hit");
        if (shieldHitSound is null || Clock.PreciseTime - lastSoundTime <= minDelayBetweenSound)
            return;

        shieldHitSound.PlayOneShot();
        lastSoundTime = Clock.PreciseTime;
    }

    protected override void OnDestroy()
    {
        if (manager.Exists(entityAttached))
            manager.Destroy(entityAttached);
    }
}
