namespace QuillmarTools.Chestroom;

/// <summary>Tells that the chest room has closed, and whether the top prize was won.</summary>
public sealed class ChestroomDidCloseEvent : SceneEvent<bool>;
