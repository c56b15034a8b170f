namespace Parapet.Runtime;

/// <summary>The pictures that a flat particle can have.</summary>
public enum ParticleShape
{
    /// <summary>Bright in the middle and fading all the way out.</summary>
    Glow,

    /// <summary>Even in the middle with a soft rim.</summary>
    Shadow,

    Disc,
    Square,
    Ring,

    /// <summary>A four-pointed twinkle.</summary>
    Sparkle,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A spiky muzzle flash.</summary>
    Flash,

    /// <summary>A billow, lit from above.</summary>
    Smoke,

    /// <summary>A tongue of fire, point up.</summary>
    Flame,

    /// <summary>A ragged blot, for scorch marks.</summary>
    Splat,

    /// <summary>Spokes of light, for behind a prize.</summary>
    Rays,
}
