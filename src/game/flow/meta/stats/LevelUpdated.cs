namespace QuillmarTools.Gradewright;

/// <summary>Carries a stat's new level.</summary>
public sealed class LevelUpdated : SceneEvent<int>;
