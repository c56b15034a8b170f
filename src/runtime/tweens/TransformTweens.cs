/*
 * Builds tweens that reach the transform through closures and start playing as soon as they are
 * made. OwnedBy ties each to the transform, so destroying it ends the tween without callbacks.
 */
namespace Parapet.Runtime;

/// <summary>Tweens of a transform, each starting from where the transform is when the tween begins.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration).OwnedBy(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).OwnedBy(transform);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, to, duration).OwnedBy(transform);

        /// <summary>Travels to a point in a number of equal arcs.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration)
        {
            // Filled on the first step rather than here, so a delay is respected, and kept
            // afterwards, so further loops leave from the same point.
            Vector3? from = null;
            return Tween.Over(duration, progress =>
            {
                from ??= transform.Position;
                // With 2 jumps, progress 0.25 gives arc 0.5 and a lift of 4 * height * 0.25, the
                // full height. At progress 1 the arc is 0, so no lift remains.
                var arc = progress * jumps % 1;
                transform.Position = Vector3.Lerp(from.Value, to, progress) + Vector3.Up * (4 * height * arc * (1 - arc));
            }).OwnedBy(transform);
        }
    }
}
