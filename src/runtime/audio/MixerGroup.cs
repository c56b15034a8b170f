namespace Parapet.Runtime;

/// <summary>A family of sounds that share a volume and a number of voices, so that one family cannot crowd out another.</summary>
public sealed class MixerGroup : DataAsset
{
    public float Volume { get; init; } = 1;
    public int MaxVoices { get; init; } = 16;

    /// <summary>Lets the group's gain rise and fall with how loud the other groups play just now; none holds it still.</summary>
    public GainRide? Ride { get; init; }
}
