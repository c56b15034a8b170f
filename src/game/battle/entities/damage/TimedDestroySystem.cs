using Parapet.Runtime.Entities;

/// <summary>Counts lifetimes down and flags the entities whose time is up.</summary>
/// <remarks>It runs after the spheres have acted, so that each acts at least once however long the frame is.</remarks>
[RunsAfter(typeof(SplashHitSolverSystem))]
[RunsAfter(typeof(PhysicSplashSolverSystem))]
public sealed class TimedDestroySystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var deltaTime = World.DeltaTime;
        foreach (var chunk in World.Query<TimeToLive, ForceDestroy>())
        {
            var lifetimes = chunk.Write<TimeToLive>();
            var flags = chunk.Write<ForceDestroy>();
            for (var i = 0; i < lifetimes.Length; i++)
            {
                if ((lifetimes[i].Value -= deltaTime) <= 0)
                    flags[i].mustDestroy = true;
            }
        }
    }
}
