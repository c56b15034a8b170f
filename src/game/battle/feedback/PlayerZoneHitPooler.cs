/// <summary>The ring of effects shown where a big enemy strikes the wall.</summary>
public sealed class PlayerZoneHitPooler : BasePooler<PlayerZoneHitPooler>;
