/// <summary>Slides its renderer's texture lengthways, as for a river.</summary>
public sealed class MaterialMover : Component
{
    public float scrollSpeed = 0.5f;

    private Renderer rend = null!;

    protected override void OnFirstFrame() => rend = Get<Renderer>()!;

    protected override void OnFrame() =>
        rend.OwnMaterial.SetTextureOffset(ShaderProperty.MainTexture, new Vector2(0, Clock.Time * scrollSpeed));
}
