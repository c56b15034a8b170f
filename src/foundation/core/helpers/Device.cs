using QuillmarTools.Core.Attributes;
using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.Core.Helpers;

/// <summary>Facts about the screen: its shape, its density and its physical size.</summary>
[ScriptExecutionOrder(-1100)]
public sealed class Device : SingletonAutoInitialize<Device>
{
    public const float minTabletDiagonal = 6.5f;
    public const float inchToCm = 2.54f;
    public const float fallbackDpi = 160;

    /// <summary>The renderer never lowers its resolution to reach a fixed density.</summary>
    public const float FixedDpiFactor = 1;

    private static float ratio;
    private static float b_ratio;

    public static event Action? OnRatioChanged;

    /// <summary>The game's display is the logical screen, however large the window that shows it.</summary>
    public static Vector2 NativeSize => Screen.Size;

    public static float Ratio => ratio;
    public static float ResolutionDownScale => Screen.Width / NativeSize.X;
    public static float ResolutionDpi => (Screen.Dpi > 0 ? Screen.Dpi : fallbackDpi) * ResolutionDownScale;
    public static float PxPerCm => ResolutionDpi / inchToCm;
    public static float FixedTargetDpi => ResolutionDpi / FixedDpiFactor;
    public static float DeviceDiagonal => Screen.Size.Length();
    public static bool IsPhone => DeviceDiagonal / ResolutionDpi < minTabletDiagonal;
    public static bool IsTablet => !IsPhone;

    private static float MeasuredRatio => Screen.Size.X / Screen.Size.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        ratio = MeasuredRatio;
    }

    protected override void OnFrame()
    {
        b_ratio = MeasuredRatio;
        if (b_ratio == ratio)
            return;
        ratio = b_ratio;
        OnRatioChanged?.Invoke();
    }
}
