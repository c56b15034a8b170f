using QuillmarTools.SoundManager;

/// <summary>A shell that tips its nose towards the ground as it flies.</summary>
public sealed class Nuke : Projectile
{
    public Transform rotationPivot = null!;
    public float rotationDuration = 1.5f;
    public Curve rotationEase = Curve.Linear(0, 0, 1, 1);
    public SoundData? hitSound;

    private Tween? rotationTween;

    public override void Begin()
    {
        base.Begin();
        ResetRotation();
        rotationTween = rotationPivot.TweenRotation(Quaternion.LookAlong(Vector3.Down), rotationDuration).Ease(rotationEase);
    }

    protected override void OnFirstHit(bool hitBigEnemy) => hitSound?.CreateSound().Play();

    protected override void OnDisable() => ResetRotation();

    private void ResetRotation()
    {
        rotationTween?.Kill();
        rotationPivot.LocalRotation = Quaternion.Identity;
    }
}
