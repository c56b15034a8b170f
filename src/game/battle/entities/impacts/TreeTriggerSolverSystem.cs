using Parapet.Runtime.Entities;

/// <summary>Makes a push sphere where a projectile hit a tree, which fells that tree and its neighbours.</summary>
[RunsAfter(typeof(TreeTriggerEventSystem))]
public sealed class TreeTriggerSolverSystem : EntitySystem
{
    private const float PushRadius = 5;

    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<Tree>())
        {
            foreach (ref var tree in chunk.Write<Tree>())
            {
                if (!tree.isHitThisFrame)
                    continue;

                tree.isHitThisFrame = false;
                SceneEventHandler.Instance.CreatePhysicSplashAt(tree.hitPosition, PushRadius, tree.hitForce);
            }
        }
    }
}
