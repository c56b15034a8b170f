using Parapet.Runtime.Entities;

/// <summary>Gives every entity that takes impulses a push to the right.</summary>
public sealed class TestPhysic : Component
{
    public EntityStore manager = null!;
    public EntityWorld world = null!;

    public void OnClickAddForce()
    {
        foreach (var chunk in world.Query<PhysicImpulse>())
            chunk.Write<PhysicImpulse>().Fill(new PhysicImpulse { shouldApply = true, force = 2, direction = Vector3.UnitX });
    }

    protected override void OnFirstFrame()
    {
        world = EntityWorld.Default;
        manager = world.Store;
    }
}
