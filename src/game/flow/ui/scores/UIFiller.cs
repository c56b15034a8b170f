/// <summary>A filled image with a number beside it.</summary>
public sealed class UIFiller : Component
{
    public Image img = null!;
    public Label text = null!;

    public void SetFill(float value) => img.FillAmount = value;

    public void SetText(int value) => text.SetNumber(value);
}
