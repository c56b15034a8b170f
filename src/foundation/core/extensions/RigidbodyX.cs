/*
 * Applies the equations of constant acceleration to a 3D body's current position and velocity,
 * leaving out drag and contacts. Displacement, future position and launch velocity use vectors and
 * share Drop for the gravity term. The delays handle one axis at a time and end in a single
 * quadratic solver, which the 2D version calls too.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Predicts the free flight of a 3D body, under the world's gravity unless another is given.</summary>
public static class RigidbodyX
{
    public static Vector3 GetDisplacement(this RigidBody body, float elapsedTime, Vector3? customGravity = null) =>
        body.Velocity * elapsedTime + Drop(elapsedTime, customGravity);

    public static Vector3 GetFuturePosition(this RigidBody body, float elapsedTime, Vector3? customGravity = null) =>
        body.Position + body.GetDisplacement(elapsedTime, customGravity);

    /// <summary>The launch velocity that brings the body to the target after that time.</summary>
    public static Vector3 GetInitialVelocity(
        this RigidBody body, Vector3 targetPosition, float duration, Vector3? customGravity = null) =>
        (targetPosition - body.Position - Drop(duration, customGravity)) / duration;

    public static float[] SolveQuadraticEquation(float a, float b, float c) => MathX.SolveQuadraticEquation(a, b, c);

    public static float GetDelayBeforeReachingTarget(float start, float velocity, float target, float acceleration = 0)
    {
        // The quadratic formula would divide by zero here, so steady motion is solved as distance
        // over velocity.
        if (acceleration == 0)
            return (target - start) / velocity;
        // Distance = velocity * t + acceleration * t² / 2, doubled and brought to one side, gives
        // these coefficients.
        var roots = SolveQuadraticEquation(acceleration, 2 * velocity, -2 * (target - start));
        // Acceleration -10, velocity 15 and a distance of 10 give the roots 2 and 1, so the later
        // passage is returned. A target out of reach gives not-a-number.
        return roots[0] > 0 ? roots[0] : roots[1];
    }

    public static float GetDelayBeforeReachingX(this RigidBody body, float target, float? customGravity = null) =>
        DelayAlong(0, body, target, customGravity);

    public static float GetDelayBeforeReachingY(this RigidBody body, float target, float? customGravity = null) =>
        DelayAlong(1, body, target, customGravity);

    public static float GetDelayBeforeReachingZ(this RigidBody body, float target, float? customGravity = null) =>
        DelayAlong(2, body, target, customGravity);

    private static Vector3 Drop(float time, Vector3? gravity) => (gravity ?? ScenePhysics.Gravity) * time * time / 2;

    private static float DelayAlong(int axis, RigidBody body, float target, float? gravity) =>
        GetDelayBeforeReachingTarget(body.Position[axis], body.Velocity[axis], target, gravity ?? ScenePhysics.Gravity[axis]);
}
