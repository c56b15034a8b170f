/// <summary>Outlines the image on its object by so many pixels, whatever the image's size.</summary>
public sealed class UIOutline : Component
{
    public Vector2 offset = Vector2.One;
    public float h;
    public float v;

    /// <summary>
    /// Turns pixels into shares of the image's size: an offset of (2, 2) on a 200 by 100 image
    /// gives h = 0.01 and v = 0.02. A side of zero length is skipped and keeps its earlier share.
    /// </summary>
    public void Set(Vector2 offset)
    {
        var size = this.UiRect.Size;
        if (size.X != 0)
            h = offset.X / size.X;
        if (size.Y != 0)
            v = offset.Y / size.Y;
        Log.Info($"{Name} - size = {size}");
        SetShaderProperties(h, v);
    }

    public void SetShaderProperties(float h, float v)
    {
        // One test covers both a missing image and an image without a material.
        if (Get<Image>()?.Material is not { } material)
        {
            Log.Error("OutlineUI : Please assign new material to image");
            return;
        }

        material.Shader = Image.OutlineShader;
        material.SetFloat(ShaderProperty.OutlineHorizontal, h);
        material.SetFloat(ShaderProperty.OutlineVertical, v);
    }
}
