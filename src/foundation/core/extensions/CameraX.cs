/*
 * Treats the culling mask as a set of bits, one for each layer, and changes only the bits in the
 * given mask. The overloads that take a name turn it into a mask through LayerNames and pass it on
 * to those that take bits.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Shows and hides layers in a camera's culling mask, by their bits or by name.</summary>
public static class CameraX
{
    public static void LayerCullingShow(this Camera camera, int layerMask) => camera.CullingMask |= layerMask;
    public static void LayerCullingHide(this Camera camera, int layerMask) => camera.CullingMask &= ~layerMask;
    /// <summary>
    /// Flips each bit by itself: toggling 0011 in 0110 gives 0101, which hides one layer and shows
    /// another.
    /// </summary>
    public static void LayerCullingToggle(this Camera camera, int layerMask) => camera.CullingMask ^= layerMask;
    /// <summary>
    /// One shared bit is enough: 0110 includes 0011, though only one of the two layers is shown.
    /// </summary>
    public static bool LayerCullingIncludes(this Camera camera, int layerMask) => (camera.CullingMask & layerMask) != 0;

    public static void LayerCullingToggle(this Camera camera, int layerMask, bool isOn)
    {
        if (!isOn)
            camera.LayerCullingHide(layerMask);
        else if (!camera.LayerCullingIncludes(layerMask))
            camera.LayerCullingShow(layerMask);
    }

    public static void LayerCullingShow(this Camera camera, string layer) => camera.LayerCullingShow(LayerNames.MaskOf(layer));
    public static void LayerCullingHide(this Camera camera, string layer) => camera.LayerCullingHide(LayerNames.MaskOf(layer));
    public static void LayerCullingToggle(this Camera camera, string layer) =>
        camera.LayerCullingToggle(LayerNames.MaskOf(layer));

    public static bool LayerCullingIncludes(this Camera camera, string layer) =>
        camera.LayerCullingIncludes(LayerNames.MaskOf(layer));

    public static void LayerCullingToggle(this Camera camera, string layer, bool isOn) =>
        camera.LayerCullingToggle(LayerNames.MaskOf(layer), isOn);
}
