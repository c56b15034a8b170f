/// <summary>A floating label that pops open, stays for a while and shrinks away.</summary>
public sealed class ScoreDisplay : Component
{
    public float openDuration = 0.5f;
    public Ease openEasing;
    public float closeDuration = 0.5f;
    public Ease closeEasing;
    /// <summary>
    /// Read when the opening ends, so it can still be set after Open is called.
    /// </summary>
    public float lifetime;
    public Label text = null!;

    public void Open(float scale)
    {
        Transform.LocalScale = Vector3.Zero;
        // The wait begins once the label is fully open: with the default durations and a lifetime
        // of 2, it starts to close at 2.5 s and is destroyed at 3.
        Transform.TweenScale(scale, openDuration).WithEase(openEasing).Then(() => Run(CloseWithDelay(lifetime)));
    }

    public void Close() => Transform.TweenScale(0, closeDuration).WithEase(closeEasing).Then(SceneObject.Destroy);

    public IEnumerable<Pause> CloseWithDelay(float delay)
    {
        yield return Pause.Seconds(delay);
        Close();
    }

    public void AppendText(string addition) => text.Text += addition;
}
