/// <summary>Keeps a rectangle as high as its active children are together.</summary>
public sealed class Fitter : Component
{
    public UiRect self = null!;

    protected override void OnFrame()
    {
        var height = 0f;
        foreach (var child in self.Children)
        {
            if (child is UiRect { SceneObject.IsActiveSelf: true } rect)
                height += rect.Height;
        }

        self.Height = height;
    }
}
