/*
 * Builds a fixed set of looks on the first frame, then gives each spawned entity one of them at
 * random. Derive copies and varies the materials of each source, either once for a plain look or
 * once per level of detail. Modify writes a plain look into the entity's MeshView, or has the
 * EntityLODHandler on the same object create a child per level.
 */
using System.Globalization;
using Parapet.Runtime.Entities;
using SmarterKit;

namespace EasyECS.EntitySpawner;

/// <summary>Gives each new entity one of a set of looks, so that a crowd is not all alike.</summary>
public sealed class MaterialVariantsModifier : SpawnerModifier
{
    public List<MaterialVariant> Variants = [];
    public RendererVariant[] rndVariants = [];

    /// <summary>
    /// A source's count is also its weight in the draw: counts of 3 and 1 give four looks, three of
    /// them from the first source.
    /// </summary>
    public void CreateVariants() =>
        rndVariants = [.. Variants.SelectMany(source => Enumerable.Range(0, source.count).Select(i => Derive(source, i)))];

    public override void Modify(Entity entity, EntityStore manager)
    {
        if (rndVariants is not { Length: > 0 })
        {
            Log.Error("variants are null or empty");
            return;
        }

        var variant = rndVariants[Rng.Range(0, rndVariants.Length)];
        // The handler's presence decides, not the variant. It needs lodSettings, which Derive
        // fills only when useLOD is set, so the sources must agree with the object they are on.
        if (Get<EntityLODHandler>() is { } levelsOfDetail)
        {
            levelsOfDetail.CreateLodGroupOnEntity(variant.lodSettings!, manager, entity, sizeScale: 1);
        }
        else
        {
            ref var look = ref manager.Get<MeshView>(entity);
            look = look with { Mesh = variant.mesh!, Material = variant.mat! };
        }
    }

    protected override void OnFirstFrame() => CreateVariants();

    private static RendererVariant Derive(MaterialVariant source, int index)
    {
        if (!source.useLOD)
            return new RendererVariant { mesh = source.mesh, mat = Vary(source, source.mat, Rng.Value, Rng.Value) };

        // Spreads the variations evenly: with a count of 5, index 1 gets 0.25, which in a range of
        // 2 to 6 gives 3. All four levels use this share, so an entity keeps its look as its level
        // changes.
        var share = MathExtension.Remap(index, 0, source.count - 1, 0, 1);
        var levels = source.lodSettings;
        return new RendererVariant
        {
            lodSettings = new EntityLODHandler.LODSettings
            {
                lod0 = VaryLevel(levels.lod0),
                lod1 = VaryLevel(levels.lod1),
                lod2 = VaryLevel(levels.lod2),
                lod3 = VaryLevel(levels.lod3),
                lodDistances = levels.lodDistances,
            },
        };

        EntityLODHandler.LodParameters VaryLevel(EntityLODHandler.LodParameters level)
        {
            var material = Vary(source, level.material, share, share);
            material.Name = string.Create(CultureInfo.InvariantCulture, $"{level.material.Name}(variant{index:00})");
            return new EntityLODHandler.LodParameters { material = material, mesh = level.mesh };
        }
    }

    private static Material Vary(MaterialVariant source, Material material, float valueShare, float colorShare)
    {
        var (values, colors) = (source.floatVariants, source.colorVariants);
        var copy = material.Copy();
        copy.SetFloat(values.propertyName, float.Lerp(values.range.X, values.range.Y, valueShare));
        copy.SetColor(colors.propertyName, colors.gradient.Evaluate(colorShare));
        return copy;
    }
}
