using QuillmarTools.SoundManager;

/// <summary>A ball that trails smoke until it first lands.</summary>
public sealed class Canonball : Projectile
{
    public Trail trail = null!;
    public SoundData? hitSound;

    public override void Begin()
    {
        base.Begin();
        Restart(trail);
    }

    protected override void OnFirstHit(bool hitBigEnemy)
    {
        trail.Enabled = false;
        hitSound?.CreateSound().Play();
    }
}
