namespace Parapet.Content;

/// <summary>The colour grading of the player's camera; each world's <see cref="Climate"/> adds its own touch.</summary>
public static class Grading
{
    // The vignette is faint at rest. It has to be there all the same, since the flash of a hit only recolours it.
    public static ColorGradingRenderFeature Feature => field ??= new()
    {
        Name = "Colour grading",
        settings = { VignetteAmount = 0.001f, VignetteSoftness = 0.42f, VignetteColor = Theme.Ink.WithAlpha(0.22f) },
    };

    public static PostProcessController Controller() => new()
    {
        colorGrading = Feature,
        VignetteSmooth = 0.25f,
        SaturationSmooth = 0.25f,
        ColorSmooth = 0.1f,
        VignetteColorSmooth = 0.1f,
    };
}
