/// <summary>Shows a sprite drawn from a list in the image on its object; an empty entry leaves the image as it is.</summary>
public sealed class RandomImage : Component
{
    public Sprite?[] rndSprites = [];

    protected override void OnFirstFrame()
    {
        if (rndSprites.Length > 0 && rndSprites[Rng.Range(0, rndSprites.Length)] is { } sprite)
            Get<Image>()!.Sprite = sprite;
    }
}
