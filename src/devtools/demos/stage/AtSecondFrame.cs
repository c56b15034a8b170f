namespace Parapet.DevTools;

/// <summary>Does a demo's opening move once every other component has had its first frame.</summary>
public sealed class AtSecondFrame(Action move) : Component
{
    protected override void OnFirstFrame() => Run(Later());

    private IEnumerable<Pause> Later()
    {
        yield return Pause.NextFrame;
        move();
    }
}
