/// <summary>Grows a projectile as it leaves the barrel, so that it can be large enough to see far off.</summary>
public sealed class ScaleProjectile : Component
{
    public float iScale = 0.5f;
    public float fScale = 1;
    public float duration;

    private Tween? growth;

    // On every enable rather than once, or a pooled projectile would grow only in its first flight.
    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(iScale);
        growth = Transform.TweenScale(fScale, duration);
    }

    protected override void OnDisable()
    {
        growth?.Stop();
        Transform.LocalScale = new Vector3(iScale);
    }
}
