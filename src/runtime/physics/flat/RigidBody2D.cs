/*
 * Moves its object at each physics step by its velocity and scaled gravity, keeping its z.
 */
namespace Parapet.Runtime;

/// <summary>Flies its object through the x-y plane under gravity.</summary>
public sealed class RigidBody2D : Component
{
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public Vector2 Position
    {
        get => Transform.Position.AsVector2();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    protected override void OnPhysicsStep()
    {
        var gained = ScenePhysics2D.Gravity * (GravityScale * Clock.PhysicsStep);
        // Half the gain gives the exact path under constant gravity, so this must come before
        // Velocity takes the whole.
        Position += (Velocity + gained / 2) * Clock.PhysicsStep;
        Velocity += gained;
    }
}
