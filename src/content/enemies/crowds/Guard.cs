namespace Parapet.Content;

/// <summary>A crowd figure.</summary>
internal static class Guard
{
    public static CrowdLook Look => Footman.Look with { Material = EnemyMaterials.Marching };
}
