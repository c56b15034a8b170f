/// <summary>Marks the root of a scene's capture tools; it does nothing itself.</summary>
public sealed class UAUtility : Component;
