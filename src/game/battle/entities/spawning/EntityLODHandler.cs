using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Has the entities of the spawner on the same object drawn at four levels of detail.</summary>
public sealed class EntityLODHandler : Component
{
    public static int GetLODMask(int index) => index is >= 0 and <= 3 ? 1 << index : 8;

    /// <summary>Gives an entity a child for each level, at its own size or else at <paramref name="sizeScale"/>.</summary>
    public void CreateLodGroupOnEntity(LODSettings lodSettings, EntityStore manager, Entity entity, float sizeScale)
    {
        var size = manager.TryGet(entity, out Scale own) ? own.Value : sizeScale;
        manager.Add(entity, new LodGroup(lodSettings.lodDistances));

        ReadOnlySpan<LodParameters> levels = [lodSettings.lod0, lodSettings.lod1, lodSettings.lod2, lodSettings.lod3];
        for (var i = 0; i < levels.Length; i++)
            CreateLodEntity(levels[i], i, manager, entity, size);
    }

    public Entity CreateLodEntity(LodParameters level, int index, EntityStore manager, Entity parent, float size)
    {
        var child = manager.Create();
        manager.Add(child, new LodMember(GetLODMask(index)));
        manager.Add<Position>(child);
        manager.Add(child, new Rotation(Quaternion.Identity));
        manager.Add(child, new Scale(size));
        manager.Add(child, new MeshView(level.mesh, level.material));
        manager.Attach(child, parent);
        return child;
    }

    /// <summary>Four looks, finest first, and how far from the camera each is used; past the last nothing is drawn.</summary>
    public sealed class LODSettings
    {
        public LodParameters lod0 = new();
        public LodParameters lod1 = new();
        public LodParameters lod2 = new();
        public LodParameters lod3 = new();
        public Vector4 lodDistances = new(10, 20, 30, 100);
    }

    /// <summary>The look of one level of detail.</summary>
    public sealed class LodParameters
    {
        public Material material = null!;
        public Mesh mesh = null!;
    }
}
