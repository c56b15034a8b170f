namespace QuillmarTools.Gradewright;

/// <summary>Tells an authoring tool how high to draw a curve field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CurveAttribute(float height) : Attribute
{
    public float Height { get; } = height;
}
