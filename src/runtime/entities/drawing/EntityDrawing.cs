/*
 * Walks the parentless entities chunk by chunk and hands the view those meshes whose bounding
 * sphere it sees. The chunk overload builds a root's placement and picks its level of detail;
 * DrawChild then derives a child's placement from that, so no resolved pose is stored. Children
 * are followed one level deep, which matches EntityConversion attaching meshes directly to the
 * root's entity.
 */
namespace Parapet.Runtime.Entities;

/// <summary>Adds the entities a camera sees to its view, resolving children through their parents as it goes.</summary>
internal sealed class EntityDrawing(EntityWorld world) : IDrawSource
{
    private const int EveryLevel = ~0;

    private readonly EntityStore store = world.Store;

    public void Draw(CameraView view)
    {
        if (!view.Shows(0))
            return;

        foreach (var chunk in world.Query<Position, Rotation>().Without<Parent>())
        {
            if (chunk.Has<MeshView>() || chunk.Has<RecordBuffer<LinkedEntity>>())
                Draw(view, chunk);
        }
    }

    private static void Draw(CameraView view, in MeshView look, in Placement at)
    {
        // Growth shrinks a mesh about its own origin, while DrawChild offsets children by Scale
        // alone, so parts swell in place instead of moving outwards.
        var scale = look.Stretch * (at.Scale * at.Grown);
        var center = at.Position + at.Rotation * (look.Mesh.Center * scale);
        // The largest axis keeps the sphere around an unevenly stretched mesh: a scale of (1, 3,
        // 1) triples the radius.
        if (view.Sees(center, look.Mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))))
            view.Add(look.Mesh, look.Material, Matrix4x4.FromPose(at.Position, at.Rotation, scale), at.Phase);
    }

    /// <summary>A share of a cycle that differs between neighbours, to put runners out of step.</summary>
    private static float PhaseOf(Entity entity) => (unchecked((uint)entity.Index * 2654435769u) >> 8) / (float)(1 << 24);

    private void Draw(CameraView view, Chunk chunk)
    {
        var positions = chunk.Read<Position>();
        var rotations = chunk.Read<Rotation>();
        var scales = chunk.Read<Scale>();
        var looks = chunk.Read<MeshView>();
        var growths = chunk.Read<Growth>();
        var groups = chunk.Read<LodGroup>();
        var children = chunk.Read<RecordBuffer<LinkedEntity>>();
        for (var i = 0; i < chunk.Count; i++)
        {
            var scale = scales.IsEmpty ? 1 : scales[i].Value;
            var grown = growths.IsEmpty ? 1 : growths[i].At(view.Time);
            // At its start a Growth gives about 1 + 1 * (1.7 - 2.7) = 0, so the root and its
            // children are both skipped.
            if (grown <= 0)
                continue;

            var at = new Placement(positions[i].Value, rotations[i].Value, scale, grown, PhaseOf(chunk.Entities[i]));
            if (groups.IsEmpty && !looks.IsEmpty)
                Draw(view, looks[i], at);
            if (children.IsEmpty)
                continue;

            // Past the last distance the mask is 0, which hides even children without a LodMember,
            // since EveryLevel & 0 is 0.
            var level = groups.IsEmpty ? EveryLevel : groups[i].MaskAt(Vector3.Distance(at.Position, view.Position));
            foreach (var child in children[i].Items)
                DrawChild(view, child.Value, at, level);
        }
    }

    private void DrawChild(CameraView view, Entity child, in Placement parent, int level)
    {
        var levels = store.TryGet(child, out LodMember member) ? member.Mask : EveryLevel;
        if ((levels & level) == 0 || !store.TryGet(child, out MeshView look))
            return;

        // A child's own scale replaces its parent's instead of multiplying it; Grown and Phase
        // carry over, so the parts of one entity animate together.
        Draw(view, look, parent with
        {
            Position = parent.Position + Vector3.Transform(store.Get<Position>(child).Value * parent.Scale, parent.Rotation),
            Rotation = parent.Rotation * store.Get<Rotation>(child).Value,
            Scale = store.TryGet(child, out Scale own) ? own.Value : parent.Scale,
        });
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale, float Grown, float Phase);
}
