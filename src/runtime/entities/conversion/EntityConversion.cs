namespace Parapet.Runtime.Entities;

/// <summary>Turns scene objects into entities of one world.</summary>
/// <remarks>
/// The root's converters run in component order. Below the root, colliders join the root's body and each mesh becomes a
/// child entity. The authored scale is baked into both, so an entity's <see cref="Scale"/> multiplies it.
/// </remarks>
public sealed class EntityConversion(EntityWorld world, TemplateStore? templates = null) : ISharedByCopies
{
    private readonly EntityStore store = world.Store;

    /// <summary>Makes an entity template to instantiate.</summary>
    public Entity ConvertTemplate(SceneObject template)
    {
        var entity = Convert(template);
        foreach (var child in store.ChildrenOf(entity))
            store.Add<TemplateTag>(child.Value);
        store.Add<TemplateTag>(entity);
        templates?.Keep(entity);
        return entity;
    }

    /// <summary>Makes a live entity where the object stands.</summary>
    public Entity Convert(SceneObject root)
    {
        var entity = CreateAt(root.Transform.Position, root.Transform.Rotation);
        var parts = new List<BodyPart>();
        Gather(root.Transform, root.Transform, entity, parts);
        if (parts.Count > 0)
            store.Add(entity, new ShapedBody([.. parts]));

        foreach (var converter in root.GetAll<IEntityConverter>())
            converter.Convert(entity, store, this);
        return entity;
    }

    private Entity CreateAt(Vector3 position, Quaternion rotation)
    {
        var entity = store.Create();
        store.Add(entity, new Position(position));
        store.Add(entity, new Rotation(rotation));
        return entity;
    }

    private void Gather(Transform node, Transform root, Entity entity, List<BodyPart> parts)
    {
        var toRoot = Quaternion.Conjugate(root.Rotation);
        var (position, rotation) = (Vector3.Transform(node.Position - root.Position, toRoot), toRoot * node.Rotation);
        foreach (var collider in node.SceneObject.GetAll<EntityCollider>())
        {
            var shape = collider.Shape.Placed(position, rotation, node.WorldScale);
            parts.Add(new BodyPart(shape, collider.Filter, collider.IsTrigger));
        }

        if (node.SceneObject.Get<EntityMesh>() is { } mesh)
        {
            var drawn = node == root ? entity : CreateAt(position, rotation);
            store.Add(drawn, new MeshView(mesh.Mesh, mesh.Material) { Stretch = node.WorldScale });
            if (drawn != entity)
                store.Attach(drawn, entity);
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActiveSelf && child.SceneObject.Get<PlacedEntity>() is null)
                Gather(child, root, entity, parts);
        }
    }
}
