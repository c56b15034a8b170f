namespace Parapet.Testing;

/// <summary>What a player's finger and keys do. A test's hand reports it straight to the game.</summary>
public interface IHand
{
    void Press(Vector2 position, int finger = 0);

    /// <summary>Moves a finger; while it is up, this only moves the pointer.</summary>
    void Move(Vector2 position, int finger = 0);

    void Release(int finger = 0);

    void Cancel(int finger = 0);

    void PressKey(Key key);

    void ReleaseKey(Key key);

    void Type(string text);

    void TurnWheel(float notches);
}

/// <summary>Reports to whichever game the engine is running now, which changes at every relaunch.</summary>
internal sealed class FeedHand(TestEngine engine) : IHand
{
    private InputFeed Feed => engine.Engine.Input;

    public void Press(Vector2 position, int finger = 0) => Feed.Press(position, finger);

    public void Move(Vector2 position, int finger = 0) => Feed.Move(position, finger);

    public void Release(int finger = 0) => Feed.Release(finger);

    public void Cancel(int finger = 0) => Feed.Cancel(finger);

    public void PressKey(Key key) => Feed.PressKey(key);

    public void ReleaseKey(Key key) => Feed.ReleaseKey(key);

    public void Type(string text) => Feed.Type(text);

    public void TurnWheel(float notches) => Feed.TurnWheel(notches);
}
