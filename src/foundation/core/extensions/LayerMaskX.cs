namespace QuillmarTools.Core.Extensions;

/// <summary>Tests masks that have one bit for each layer.</summary>
public static class LayerMaskX
{
    public static bool Contains(this int layerMask, int layer) => (layerMask & (1 << layer)) != 0;
}
