namespace Parapet.Runtime.Entities;

/// <summary>The physics step's place in the frame: systems that move things run before it, those that read contacts after.</summary>
public sealed class PhysicsStepSystem : EntitySystem
{
    protected override void OnUpdate() => World.Physics.Step(World.DeltaTime);
}
