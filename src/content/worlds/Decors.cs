namespace Parapet.Content;

/// <summary>The scenery of each world, and its second look for the alternative-decor setting.</summary>
public static class Decors
{
    // Meshes never change, so each landscape is modelled once in the life of the process.
    private static readonly (Lazy<Landscape> Main, Lazy<Landscape> Alternative)[] Landscapes =
    [
        (new(GreenValley.Spring), new(GreenValley.Autumn)),
        (new(DesertCanyon.RedRock), new(DesertCanyon.Ruins)),
        (new(SnowPass.Noon), new(SnowPass.PolarNight)),
        (new(VolcanicWaste.Eruption), new(VolcanicWaste.SulphurFlats)),
        (new(NightFortress.Moonlit), new(NightFortress.BloodMoon)),
    ];

    /// <summary>A fresh template.</summary>
    public static LevelDesign Of(int worldIndex, bool alternative)
    {
        var (main, other) = Landscapes[worldIndex];
        return (alternative ? other : main).Value.Assemble().Add(new LevelDesign { gameState = GameAssets.State });
    }
}
