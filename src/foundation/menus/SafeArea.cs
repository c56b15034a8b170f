/*
 * Refits its panel after a frame in which a refit was requested or the panel's size differs from
 * the last fit. The banner height is shared by all areas: AdsHeightChanged stores it and flags the
 * enabled ones, while a disabled one compares heights when it is enabled again.
 */
namespace QuillmarTools.Menus.Utils;

/// <summary>Fits a panel that is stretched over its parent to the screen's safe area, above the banner advertisement.</summary>
public sealed class SafeArea : Component
{
    private static float adsHeight;

    private bool destroyed;
    private bool updateRectThisFrame;
    private UiRect? rectTransform;
    private UiRect? rectTransformParent;
    public bool usingAdsHeight = true;

    private Vector2 fittedSize;
    private float fittedAdsHeight;

    public static event Action? OnSafeAreaChanged;

    private static List<SafeArea> safeAreas => field ??= [];

    public static void AdsHeightChanged(float adsHeight)
    {
        SafeArea.adsHeight = adsHeight;
        foreach (var area in safeAreas)
            area.updateRectThisFrame = true;
    }

    protected override void OnCreate() => updateRectThisFrame = true;

    protected override void OnEnable()
    {
        safeAreas.Add(this);
        // The banner may have appeared while this menu was hidden.
        updateRectThisFrame |= fittedAdsHeight != adsHeight;
    }

    protected override void OnDisable() => safeAreas.Remove(this);

    protected override void OnDestroy() => destroyed = true;

    protected override void OnAfterFrame()
    {
        if (!updateRectThisFrame && this.UiRect.Size == fittedSize)
            return;
        // Cleared before the event, so a listener that calls AdsHeightChanged gets another fit on
        // the next pass.
        updateRectThisFrame = false;
        UpdateRect();
        OnSafeAreaChanged?.Invoke();
    }

    private void UpdateRect()
    {
        if (destroyed)
            return;
        rectTransform ??= this.UiRect;
        rectTransformParent ??= Transform.Parent!.UiRect;

        var area = Screen.SafeArea;
        // Raises the bottom edge and keeps the top: Y 0 and height 2000 with a banner of 100
        // become Y 100 and height 1900.
        if (usingAdsHeight)
            area = area with { Y = area.Y + adsHeight, Height = area.Height - adsHeight };
        // Screen pixels become parent units: a parent 1080 wide on a screen 2160 wide gives 0.5.
        var unitsPerPixel = rectTransformParent.Size / Screen.Size;
        rectTransform.OffsetMin = area.Min * unitsPerPixel;
        // This offset is measured from the parent's far corner, so an area covering the whole
        // screen gives zero.
        rectTransform.OffsetMax = area.Max * unitsPerPixel - rectTransformParent.Size;
        (fittedSize, fittedAdsHeight) = (rectTransform.Size, adsHeight);
    }
}
