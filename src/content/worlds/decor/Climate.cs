/*
 * Writes its values into the shared Atmosphere, FogController and Grading when enabled, so the
 * last climate enabled wins. Every value is written, defaults and a null SkyDecor included, which
 * keeps the previous landscape's settings from lingering.
 */
namespace Parapet.Content;

/// <summary>The sky, fog, light and grading of a landscape, which take over the scene when its decor appears.</summary>
public sealed class Climate : Component
{
    public required Color SkyTop { get; init; }
    public required Color Horizon { get; init; }
    public required Lighting Lighting { get; init; }
    public Mesh? SkyDecor { get; init; }
    public float FogStart { get; init; } = 110;
    public float FogEnd { get; init; } = 700;
    public float Contrast { get; init; } = 0.04f;
    public float Exposure { get; init; }

    protected override void OnEnable()
    {
        Atmosphere.Sky = Atmosphere.MakeSky(SkyTop, Horizon);
        Atmosphere.SkyDecor = SkyDecor;
        Atmosphere.Lighting = Lighting;
        // Fog takes the horizon's colour, so distant scenery fades into the sky; with the default
        // range it is half fogged at 405.
        Atmosphere.FogColor = Horizon;
        Atmosphere.FogEnabled = true;
        FogController.ChangeMode(FogMode.Linear);
        FogController.SetDensityImmediate(FogStart, FogEnd);

        Grading.Feature.settings.Contrast = Contrast;
        Grading.Feature.settings.Exposure = Exposure;
    }
}
