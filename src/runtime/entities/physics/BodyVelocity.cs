namespace Parapet.Runtime.Entities;

/// <summary>The velocity of a ball that the physics step moves.</summary>
public record struct BodyVelocity(Vector3 Value)
{
    public Vector3 Value = Value;

    public void ApplyImpulse(in BodyMass mass, Vector3 impulse) => Value += impulse / mass.Value;
}
