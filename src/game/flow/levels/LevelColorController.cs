/// <summary>Paints the enemies' shared materials in the colour of the current world.</summary>
public sealed class LevelColorController : Component
{
    public List<ColorPropertyMaterial> coloredMaterials = [];

    public void SetEnemyWorldColor(WorldData world)
    {
        foreach (var material in coloredMaterials)
            material.SetColor(world.mainEnemyColor);
        SceneEventHandler.Instance.crowdExplosionColor = world.mainEnemyColor;
    }

    /// <summary>One colour property of a shared material.</summary>
    public sealed class ColorPropertyMaterial
    {
        public Material mat = null!;
        public string propertyName = "_Color";

        public void SetColor(Color color) => mat.SetColor(propertyName, color);
    }
}
