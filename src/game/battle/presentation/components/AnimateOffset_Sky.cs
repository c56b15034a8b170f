/// <summary>Slides its renderer's texture sideways, as for a band of mist.</summary>
public sealed class AnimateOffset_Sky : Component
{
    public float scrollSpeed = 0.01f;

    private Renderer rend = null!;

    protected override void OnFirstFrame() => rend = Get<Renderer>()!;

    protected override void OnFrame() =>
        rend.OwnMaterial.SetTextureOffset(ShaderProperty.MainTexture, new Vector2(Clock.Time * scrollSpeed, 0));
}
