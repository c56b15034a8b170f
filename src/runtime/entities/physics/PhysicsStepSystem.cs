namespace Parapet.Runtime.Entities;

/// <summary>The physics step: systems that move things run before it, and those that read contacts after.</summary>
public sealed class PhysicsStepSystem : EntitySystem
{
    protected override void OnUpdate() => World.Physics.Step(World.DeltaTime);
}
