/// <summary>Slides a texture of a renderer in any direction, on from the offset that it started with.</summary>
public sealed class OffsetAnimator : Component
{
    public Renderer rnd = null!;
    public Vector2 offsetDirection = Vector2.One;
    public string textureName = "_MainTex";
    public float speed = 20;

    private Vector2 startOffset;

    protected override void OnFirstFrame() => startOffset = rnd.Material.GetTextureOffset(textureName);

    protected override void OnFrame()
    {
        startOffset += offsetDirection * speed * Clock.DeltaTime;
        rnd.OwnMaterial.SetTextureOffset(textureName, startOffset);
    }
}
