namespace QuillmarTools.Gradewright;

/// <summary>One row of a stat's table.</summary>
public readonly record struct LevelValue(int level, double value);
