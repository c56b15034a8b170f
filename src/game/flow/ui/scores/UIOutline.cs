/// <summary>Gives an image's outline material a width that is even in pixels, whatever the image's size.</summary>
public sealed class UIOutline : Component
{
    private const string OutlineShader = "Custom/UI/OutlineUI";

    public Vector2 offset = Vector2.One;
    public float h;
    public float v;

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
        if (Get<Image>()?.Material is not { } material)
        {
            Log.Error("OutlineUI : Please assign new material to image");
            return;
        }

        material.Shader = OutlineShader;
        material.SetFloat("_Horizontal", h);
        material.SetFloat("_Vertical", v);
    }
}
