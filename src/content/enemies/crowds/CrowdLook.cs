using static EasyECS.EntitySpawner.EntityLODHandler;

namespace Parapet.Content;

/// <summary>A crowd figure at its four levels of detail, finest first.</summary>
/// <remarks>Crowds always face the wall, so all but the finest are modelled from the front and above only.</remarks>
internal sealed record CrowdLook(Material Material, Mesh Near, Mesh Middle, Mesh Far, Mesh Farthest)
{
    /// <summary>How far from the eye each level is used. Figures that come in smaller numbers can afford more.</summary>
    public Vector4 Distances { get; init; } = new(75, 110, 170, 500);

    public LODSettings Levels() =>
        new() { lod0 = Level(Near), lod1 = Level(Middle), lod2 = Level(Far), lod3 = Level(Farthest), lodDistances = Distances };

    private LodParameters Level(Mesh mesh) => new() { mesh = mesh, material = Material };
}
