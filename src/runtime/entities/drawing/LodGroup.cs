namespace Parapet.Runtime.Entities;

/// <summary>Draws an entity through one of its children, chosen by distance; beyond the last distance it is not drawn.</summary>
/// <param name="Distances">How far from the camera each of the four levels reaches.</param>
public readonly record struct LodGroup(Vector4 Distances)
{
    /// <summary>The bit of the level that serves a distance, or 0 for none.</summary>
    public int MaskAt(float distance) =>
        distance < Distances.X ? 1 : distance < Distances.Y ? 2 : distance < Distances.Z ? 4 : distance < Distances.W ? 8 : 0;
}
