namespace Parapet.Content;

/// <summary>A crowd figure.</summary>
internal static class Rider
{
    public static CrowdLook Look => Footman.Look with { Material = EnemyMaterials.Galloping };
}
