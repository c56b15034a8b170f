namespace QuillmarTools.Gradewright;

/// <summary>How a stat's value or cost follows its level.</summary>
public enum ProgressionType
{
    Formula = 0,
    Ease = 1,
    Curve = 2,
}
