/// <summary>Gives a renderer a colour of its own when it starts.</summary>
public sealed class SetColorAtStart : Component
{
    public Renderer rnd = null!;
    public Color color;
    public string colorPropertyName = "_BaseColor";

    public void SetColor() => rnd.OwnMaterial.SetColor(colorPropertyName, color);

    protected override void OnFirstFrame() => SetColor();
}
