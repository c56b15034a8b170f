namespace EasyECS.EntitySpawner;

/// <summary>One finished variation: either a mesh and a material, or levels of detail.</summary>
public sealed class RendererVariant
{
    public Mesh? mesh;
    public Material? mat;
    public EntityLODHandler.LODSettings? lodSettings;
}
