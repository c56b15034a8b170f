namespace Parapet.Content.Synthesis;

/// <summary>The raw material of a <see cref="SoundLayer"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Noise,

    /// <summary>Sparse pops, as of fire or falling gravel; the layer's pitch is their number per second.</summary>
    Crackle,
}
