using QuillmarTools.Menus;

namespace Menus;

/// <summary>The crosshair in the middle of the screen.</summary>
public sealed class CrosshairMenu : Menu
{
    public DynamicCrosshair crosshair = null!;

    public void UpdateCrosshair(Sprite? sprite, Color? color = null) => crosshair.UpdateCrosshair(sprite, color);
}
