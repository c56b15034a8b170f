namespace QuillmarTools.Gradewright;

/// <summary>Carries what an upgrade cost.</summary>
public sealed class UpgradeHandler : SceneEvent<float>;
