namespace Parapet.Runtime.Entities;

/// <summary>Has an entity drawn springing up from nothing, from <paramref name="Start"/> on the game clock.</summary>
public readonly record struct Growth(float Start, float Duration)
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of its size that the entity is drawn at.</summary>
    public float At(float time)
    {
        var left = 1 - Scalar.Clamp01((time - Start) / Duration);
        return 1 + left * left * (Overshoot - (Overshoot + 1) * left);
    }
}
