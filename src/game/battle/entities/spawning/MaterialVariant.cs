namespace EasyECS.EntitySpawner;

/// <summary>A look, or four levels of detail of one, and how many variations to derive from it.</summary>
public sealed class MaterialVariant
{
    public int count;
    public Mesh mesh = null!;
    public Material mat = null!;
    public MatFloatVariant floatVariants = new();
    public MatColorVariant colorVariants = new();
    public bool useLOD;
    public EntityLODHandler.LODSettings lodSettings = new();
}
