/// <summary>A prop of the world map, which the map recolours as its territory is conquered.</summary>
public sealed class WorldColoredProps : Component
{
    public Renderer? rnd => Get<Renderer>();

    public void SetColor(Color color, Color emission)
    {
        rnd?.OwnMaterial.SetColor("_BaseColor", color);
        rnd?.OwnMaterial.SetColor("_EmissionColor", emission);
    }

    public void SetMaterial(Material material) => rnd?.Material = material;
}
