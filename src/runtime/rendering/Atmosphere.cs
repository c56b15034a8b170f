namespace Parapet.Runtime;

/// <summary>The sky, light and fog of the scene. They stay as they are until something sets them again.</summary>
public static class Atmosphere
{
    public static Lighting Lighting
    {
        get => field ?? Lighting.Day;
        set;
    }

    /// <summary>Holds "_SkyColor1" (overhead), "_SkyColor2" (at the horizon) and "_Rotation".</summary>
    public static Material Sky
    {
        get => field ??= MakeSky(new Color(0.24f, 0.6f, 0.95f), new Color(0.76f, 0.89f, 0.98f));
        set;
    }

    /// <summary>Clouds, stars and the like: modelled around the eye, unlit, unfogged and turned with the sky.</summary>
    public static Mesh? SkyDecor { get; set; }

    public static bool FogEnabled { get; set; }
    public static FogMode FogMode { get; set; }
    public static Color FogColor { get; set; } = new(0.76f, 0.89f, 0.98f);
    public static float FogStart { get; set; } = 110;
    public static float FogEnd { get; set; } = 430;
    public static float FogDensity { get; set; } = 0.004f;

    public static Material MakeSky(Color top, Color horizon)
    {
        var sky = new Material { IsLit = false, IsFogged = false };
        sky.SetColor(ShaderProperty.SkyTop, top);
        sky.SetColor(ShaderProperty.SkyHorizon, horizon);
        return sky;
    }
}
