/*
 * Turns rotationPivot from its identity rotation to nose down over rotationDuration after each
 * Begin, and plays a sound on the first hit. ResetRotation runs in both Begin and OnDisable, so a
 * reused shell starts untilted.
 */
using QuillmarTools.SoundManager;

/// <summary>A shell that tips its nose towards the ground as it flies.</summary>
public sealed class Nuke : Projectile
{
    private static readonly Quaternion NoseDown = Quaternion.LookAlong(Vector3.Down);

    public Transform rotationPivot = null!;
    public float rotationDuration = 1.5f;
    public Ease rotationEase;
    public SoundData? hitSound;

    private Tween? rotationTween;

    public override void Begin()
    {
        base.Begin();
        ResetRotation();
        rotationTween = rotationPivot.TweenRotation(NoseDown, rotationDuration).WithEase(rotationEase);
    }

    protected override void OnFirstHit(bool hitBigEnemy) => hitSound?.CreateSound().Play();

    protected override void OnDisable() => ResetRotation();

    private void ResetRotation()
    {
        // Stopped first, or a running tween would go on overwriting the identity rotation.
        rotationTween?.Stop();
        rotationPivot.LocalRotation = Quaternion.Identity;
    }
}
