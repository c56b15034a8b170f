/// <summary>Marks the place in a scene from which developers choose a level; it does nothing itself.</summary>
public sealed class SelectLevelInEditor : Component;
