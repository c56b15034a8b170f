/// <summary>Switches a jointed figure between animated and limp, and pushes it about.</summary>
public sealed class RagdollControl : Component
{
    /// <summary>
    /// Compared with squared distances, so the reach is 10 units.
    /// </summary>
    private const float SquaredPushReach = 100;

    public Renderer rnd = null!;
    public AnimationController? anim;

    private IEnumerable<RigidBody> Bodies => GetAllInChildren<RigidBody>();

    /// <summary>
    /// Animated means kinematic bodies, no gravity and trigger colliders; limp reverses all three.
    /// With forceTrigger the colliders stay triggers even when limp, so the limbs fall without
    /// being stopped by contacts.
    /// </summary>
    public void SetRagdollActive(bool value, bool forceTrigger)
    {
        anim?.Enabled = !value;
        foreach (var collider in GetAllInChildren<Collider>())
            collider.IsTrigger = !value || forceTrigger;
        foreach (var body in Bodies)
            (body.IsKinematic, body.UseGravity) = (!value, value);
    }

    public void AddForce(Vector3 center, float force, float radius)
    {
        foreach (var body in Bodies)
            body.AddBlast(force, center, radius);
    }

    /// <summary>Pushes the limb nearest to <paramref name="center"/>, or the first one when none is in reach.</summary>
    public void AddDirectionalForce(Vector3 center, Vector3 force)
    {
        float SquaredDistance(RigidBody body) => Vector3.DistanceSquared(body.Position, center);

        // The limit is strict: a limb 6 units away gives 36 and qualifies, one exactly 10 away
        // gives 100 and does not. MinBy answers null when no limb qualifies, which leads to the
        // first body, and a figure without bodies gets no push.
        var nearest = Bodies.Where(body => SquaredDistance(body) < SquaredPushReach).MinBy(SquaredDistance);
        (nearest ?? Bodies.FirstOrDefault())?.AddForce(force);
    }

    public void EnableProjection(bool value)
    {
        foreach (var joint in GetAllInChildren<RagdollJoint>())
            joint.UseProjection = value;
    }

    public void SetDrag(float drag)
    {
        foreach (var body in Bodies)
            body.Drag = drag;
    }
}
