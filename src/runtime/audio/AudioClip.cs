namespace Parapet.Runtime;

/// <summary>Mono samples at the mixer's rate, made when first heard, so a run with no device never pays for them.</summary>
public sealed class AudioClip : DataAsset
{
    private readonly Lazy<float[]> samples;

    /// <param name="name">What the clip is called in logs.</param>
    /// <param name="length">Its duration in seconds.</param>
    /// <param name="render">Fills the clip's samples. It runs once, on any thread.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Math.Max(1, (int)MathF.Round(length * AudioMixer.SampleRate))];
            render(buffer);
            return buffer;
        });
    }

    public float Length { get; }

    /// <summary>How many times over the clip can be heard at once; one more replaces the oldest.</summary>
    public int MaxVoices { get; init; } = 4;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Makes the samples now, so that the first play does not wait for them.</summary>
    public void Prepare() => _ = samples.Value;
}
