namespace Parapet.Runtime;

/// <summary>The fog as one camera saw it in one frame.</summary>
public readonly record struct Fog(bool Enabled, FogMode Mode, Color Color, float Start, float End, float Density)
{
    internal static Fog Current => new(
        Atmosphere.FogEnabled, Atmosphere.FogMode, Atmosphere.FogColor,
        Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.FogDensity);
}
