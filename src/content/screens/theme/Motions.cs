/*
 * Builds looping or one-shot keyframe clips and plays them on a component's object. The named
 * movements only describe a clip; all of them end in Playing, which attaches the controller and
 * returns the same part, so a call can sit inside a layout chain. Looping clips end in the pose
 * they began with, or a whole turn from it, so the repeat shows no jump.
 */
namespace Parapet.Content;

/// <summary>Small movements that keep a screen alive. Each plays whenever its object is active; an object takes one.</summary>
public static class Motions
{
    extension<T>(T part) where T : Component
    {
        public T Pulsing(float scale = 1.05f, float period = 1.1f) =>
            part.Playing(new AnimationClip("Pulse", period, loop: true).Scale("", (0, 1), (period / 2, scale), (period, 1)));

        public T Bobbing(float height = 14, float period = 1.8f) => part.Playing(
            new AnimationClip("Bob", period, loop: true)
                .Move("", (0, default), (period / 2, Vector3.Up * height), (period, default)));

        public T Spinning(float degreesPerSecond = -18)
        {
            // The period is the time of one full turn, so the speed must not be zero. At -18 it is
            // 20 seconds and the last key is -360 degrees; the sign sets only the direction.
            var period = 360 / MathF.Abs(degreesPerSecond);
            return part.Playing(new AnimationClip("Spin", period, loop: true)
                .Rotate("", (0, default), (period, new(0, 0, degreesPerSecond * period))));
        }

        // The hand arrives at 0.3, shrinks to 0.88 at 0.4 as the press, and starts to leave at
        // 0.5.
        public T Tapping() => part.Playing(new AnimationClip("Tap", 0.9f, loop: true)
            .Move("", (0, new(24, -40, 0)), (0.3f, default), (0.5f, default), (0.9f, new(24, -40, 0)))
            .Scale("", (0, 1.05f), (0.3f, 1), (0.4f, 0.88f), (0.55f, 1), (0.9f, 1.05f)));

        /// <summary>Springs into view, so that a screen's parts can arrive one after another.</summary>
        public T PoppingIn(float delay = 0) => part.Playing(new AnimationClip("Pop", delay + 0.4f)
            .Scale("", (0, 0), (delay + 0.01f, 0), (delay + 0.2f, 1.12f), (delay + 0.31f, 0.97f), (delay + 0.4f, 1)));

        public T Playing(AnimationClip clip)
        {
            part.SceneObject.Add(new AnimationController { Graph = new AnimationGraph(clip) });
            return part;
        }
    }
}
