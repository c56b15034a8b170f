namespace QuillmarTools.Menus;

/// <summary>The visual root of a menu: what its transitions move, scale and fade.</summary>
public sealed class Body : Component
{
    public UiRect rectTransform = null!;
    public AlphaGroup canvasGroup = null!;

    public UiRect RectTransform => rectTransform;
    public AlphaGroup CanvasGroup => canvasGroup;
}
