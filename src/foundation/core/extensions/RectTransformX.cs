namespace QuillmarTools.Core.Extensions;

/// <summary>Sets how far one edge of an interface rectangle lies inside its anchor.</summary>
public static class RectTransformX
{
    public static void SetLeft(this UiRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };
    public static void SetRight(this UiRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };
    public static void SetTop(this UiRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };
    public static void SetBottom(this UiRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
