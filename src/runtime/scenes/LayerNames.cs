namespace Parapet.Runtime;

/// <summary>Looks layers up by the names that the game gives them.</summary>
public static class LayerNames
{
    /// <summary>The bit of the layer of that name, or 0 when there is none.</summary>
    public static int MaskOf(string name) => Engine.Game.LayerNames.ToList().IndexOf(name) is >= 0 and var layer ? 1 << layer : 0;
}
