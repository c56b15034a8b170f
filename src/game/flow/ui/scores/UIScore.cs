/// <summary>Starts a score's count towards the value that its display already holds.</summary>
public sealed class UIScore : Component
{
    public IntDisplay display = null!;
    public float parentSize;

    public void SetScore(int raw, float mult) => display.ProgressiveUpdate();
}
