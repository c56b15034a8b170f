/*
 * Works out where a 2D body will be, how fast to launch it and when it reaches a coordinate,
 * assuming constant acceleration. Displacement and launch velocity share the gravity term in Drop,
 * and the delays go axis by axis to the solver in RigidbodyX. Only the body's current state is
 * read; drag and contacts play no part.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Predicts the free flight of a 2D body. Its gravity scale applies to a custom gravity too.</summary>
public static class Rigidbody2DX
{
    public static Vector2 GetDisplacement(this RigidBody2D body, float elapsedTime, Vector2? customGravity = null) =>
        body.Velocity * elapsedTime + Drop(body, elapsedTime, customGravity);

    public static Vector2 GetFuturePosition(this RigidBody2D body, float elapsedTime, Vector2? customGravity = null) =>
        body.Position + body.GetDisplacement(elapsedTime, customGravity);

    /// <summary>The launch velocity that brings the body to the target after that time.</summary>
    public static Vector2 GetInitialVelocity(
        this RigidBody2D body, Vector2 targetPosition, float duration, Vector2? customGravity = null) =>
        (targetPosition - body.Position - Drop(body, duration, customGravity)) / duration;

    public static float[] SolveQuadraticEquation(float a, float b, float c) => MathX.SolveQuadraticEquation(a, b, c);

    /// <summary>
    /// Takes plain numbers along one axis, so no gravity or gravity scale is added to the given
    /// acceleration.
    /// </summary>
    public static float GetDelayBeforeReachingTarget(float start, float velocity, float target, float acceleration = 0) =>
        RigidbodyX.GetDelayBeforeReachingTarget(start, velocity, target, acceleration);

    public static float GetDelayBeforeReachingX(this RigidBody2D body, float target, float? customGravity = null) =>
        DelayAlong(0, body, target, customGravity);

    public static float GetDelayBeforeReachingY(this RigidBody2D body, float target, float? customGravity = null) =>
        DelayAlong(1, body, target, customGravity);

    /// <summary>
    /// The signed shift that gravity alone causes: gravity -10 at scale 2 for 3 seconds gives -90.
    /// </summary>
    private static Vector2 Drop(RigidBody2D body, float time, Vector2? gravity) =>
        (gravity ?? ScenePhysics2D.Gravity) * body.GravityScale * time * time / 2;

    /// <summary>
    /// A gravity scale of 0 makes the acceleration 0, which the solver handles as straight motion.
    /// </summary>
    private static float DelayAlong(int axis, RigidBody2D body, float target, float? gravity) => GetDelayBeforeReachingTarget(
        body.Position[axis], body.Velocity[axis], target, (gravity ?? ScenePhysics2D.Gravity[axis]) * body.GravityScale);
}
