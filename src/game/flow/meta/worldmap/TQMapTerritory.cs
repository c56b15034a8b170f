/// <summary>The props around a node of the map that change colour when its level is won.</summary>
public sealed class TQMapTerritory : Component
{
    public WorldColoredProps[] coloredProps => field ??= [.. GetAllInChildren<WorldColoredProps>(includeInactive: true)];

    public void SetPropsColor(Color color, Color emission)
    {
        foreach (var prop in coloredProps)
            prop.SetColor(color, emission);
    }

    public void SetPropsMaterials(Material material)
    {
        foreach (var prop in coloredProps)
            prop.SetMaterial(material);
    }
}
