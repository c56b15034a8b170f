namespace SmarterKit.UI;

/// <summary>Sets its rectangle's width from the number of characters in a label, shortly after it is enabled.</summary>
public sealed class WidthFromTextFitter : Component
{
    private const float FitDelay = 0.02f;

    public Label text = null!;
    public float letterWidth = 10;
    public float marginLeft = 5;
    public float marginRight = 5;

    public void Fit() => this.UiRect.Width = marginLeft + letterWidth * text.CharacterCount + marginRight;

    public void Test() => Fit();

    protected override void OnEnable() => Tween.After(FitDelay, Fit).OwnedBy(this);
}
