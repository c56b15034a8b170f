namespace Parapet.Content;

/// <summary>A crowd figure.</summary>
internal static class Flyer
{
    public static CrowdLook Look => Footman.Look with { Material = EnemyMaterials.Flying };
}
