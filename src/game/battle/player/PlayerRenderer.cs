/// <summary>Marks the root of the player's visible parts.</summary>
public sealed class PlayerRenderer : Component;
