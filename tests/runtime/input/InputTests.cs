/*
 * Feeds raw pointer and key events to a TestEngine and checks what the static Input class shows
 * the game after a step. Events are queued before the first step, so the tests pin how they are
 * spread over frames and when they are hidden.
 */
namespace Parapet.Runtime.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_double_click_inside_one_frame_reaches_the_game_phase_by_phase()
    {
        using var engine = new TestEngine();
        engine.Input.Press(new(10, 10));
        engine.Input.Move(new(20, 10));
        engine.Input.Move(new(30, 10));
        engine.Input.Release();
        engine.Input.Press(new(50, 10));

        // Five events become four phases, one a frame: both moves merge into one with a delta of
        // 30 - 10 = 20, and the second press waits until the release has been seen. The fifth
        // frame has no event left, so the touch is stationary.
        var seen = new List<(TouchPhase, float, float)>();
        for (var i = 0; i < 5; i++)
        {
            engine.Step();
            var touch = Assert.Single(Input.Touches.ToArray());
            seen.Add((touch.Phase, touch.Position.X, touch.Delta.X));
        }

        Assert.Equal(
            [(TouchPhase.Began, 10, 0), (TouchPhase.Moved, 30, 20), (TouchPhase.Ended, 30, 0), (TouchPhase.Began, 50, 0),
                (TouchPhase.Stationary, 50, 0)],
            seen);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void Shortcuts_need_developer_mode_and_no_typing(bool developerMode, bool typing, bool seen)
    {
        using var engine = new TestEngine();
        (Input.DeveloperMode, Input.IsTyping) = (developerMode, typing);
        engine.Input.PressKey(Key.A);
        engine.Step();

        Assert.Equal(seen, Input.WasPressed(Key.A));
    }
}
