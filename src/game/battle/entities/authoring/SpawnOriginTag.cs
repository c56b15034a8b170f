/// <summary>Marks the point that waves are laid out around.</summary>
public sealed class SpawnOriginTag : Component;
