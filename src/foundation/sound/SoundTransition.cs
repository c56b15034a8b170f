namespace QuillmarTools.SoundManager;

/// <summary>Authored settings for passing from one sound to another.</summary>
public sealed class SoundTransition
{
    public bool useTransition;
    public Curve Curve = Curve.Linear((0, 0), (1, 1));
    public bool useOffset;
    public float TransitionOffset;
}
