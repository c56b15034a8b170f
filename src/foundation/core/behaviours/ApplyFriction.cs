/// <summary>Pushes the bodies on and below its object in proportion to their velocity; a negative factor brakes.</summary>
public sealed class ApplyFriction : Component
{
    public bool IsEnabled;
    public float frictionForce;

    private List<RigidBody> rbodies = [];

    public void EnableFriction(bool value) => IsEnabled = value;

    public void ApplyFrictionToRb(RigidBody body) => body.AddForce(body.Velocity * frictionForce);

    protected override void OnCreate() => rbodies = GetAllInChildren<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (!IsEnabled)
            return;
        rbodies.RemoveAll(static body => body.IsDestroyed);
        foreach (var body in rbodies)
            ApplyFrictionToRb(body);
    }
}
