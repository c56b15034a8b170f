/*
 * Acts on the push that PhysicSplashSolverSystem stored in PhysicBend. The standing tree is only
 * flagged for removal, while its cut double is created at once from its index, place, rotation and
 * push.
 */
using Parapet.Runtime.Entities;

/// <summary>Replaces each tree that was pushed with a cut tree that flies off.</summary>
[RunsAfter(typeof(PhysicSplashSolverSystem))]
public sealed class PhysicBendSolverSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<PhysicBend, Position, Rotation, ForceDestroy>())
        {
            var bends = chunk.Write<PhysicBend>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (!bends[i].isAffectedByForceThisFrame)
                    continue;

                // Cleared before the Tree check, so that other scenery drops its push too and does
                // not keep it for later frames.
                bends[i].isAffectedByForceThisFrame = false;
                if (!chunk.Has<Tree>())
                    continue;

                chunk.Write<ForceDestroy>()[i].mustDestroy = true;
                SceneEventHandler.Instance.CreateCutTree(
                    chunk.Read<Tree>()[i].treeIndex,
                    chunk.Read<Position>()[i].Value,
                    chunk.Read<Rotation>()[i].Value,
                    bends[i].force,
                    bends[i].forceEpicenter);
            }
        }
    }
}
