/// <summary>Gives one of its renderer's materials a colour drawn from a list.</summary>
public sealed class RandomColor : Component
{
    public int matIndex;
    public Color[] colors = [];

    public void ChooseRandomColor()
    {
        if (colors.Length > 0)
            Get<Renderer>()!.OwnMaterialAt(matIndex).Color = colors[Rng.Range(0, colors.Length)];
    }

    protected override void OnFirstFrame() => ChooseRandomColor();
}
