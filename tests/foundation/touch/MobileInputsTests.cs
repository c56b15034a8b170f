/*
 * Checks swipes, one-shot taps and finger movement as reported by the static MobileInputs class. A
 * small component calls its Tick every frame, while the engine plays drags and taps on the screen.
 * Results arrive through static callbacks, which a test assigns before it moves the finger.
 */
using QuillmarTools.Core.Extensions;
using QuillmarTools.MobileInputs;
using static QuillmarTools.MobileInputs.SwipeInfo;

namespace Parapet.Foundation.Tests;

public sealed class MobileInputsTests : IDisposable
{
    private readonly TestEngine engine = new();

    public MobileInputsTests() => SceneObject.Create("Poller").Add<Poller>();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(520, 0, 10, Direction.RIGHT)]
    [InlineData(400, 400, 10, Direction.RIGHT)]
    [InlineData(-400, 400, 10, Direction.UP)]
    [InlineData(0, -600, 10, Direction.DOWN)]
    [InlineData(-520, -100, 10, Direction.LEFT)]
    [InlineData(499, 0, 10, null)]
    [InlineData(520, 0, 70, null)]
    public void A_swipe_is_long_and_quick_and_a_release_is_reported_either_way(float x, float y, int frames, Direction? expected)
    {
        // Length decides first: 520 passes and 499 does not, while the same 520 spread over 70
        // frames is too slow. Exact diagonals have a fixed outcome, right for (400, 400) and up
        // for (-400, 400).
        Direction? swiped = null;
        var releases = 0;
        MobileInputs.onSwipe = swipe => swiped = swipe.direction;
        MobileInputs.onUp = _ => releases++;

        engine.Drag(Screen.Center, Screen.Center + new Vector2(x, y), frames);

        Assert.Equal((expected, 1), (swiped, releases));
    }

    [Fact]
    public void A_one_shot_listener_runs_once_and_can_arm_another()
    {
        var taps = 0;
        // The second tap runs the newly armed listener and the last two find none. Clearing the
        // slot after the call would wipe out what the callback had just set.
        MobileInputs.onNextTap = _ => MobileInputs.onNextTap = _ => taps++;

        for (var i = 0; i < 4; i++)
            engine.Tap(Screen.Center);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_frame_without_a_finger_counts_as_a_move_from_its_last_place_to_the_corner()
    {
        engine.Tap(new Vector2(300, 400));
        engine.Step();

        Assert.Equal(new Vector2(-300, -400), MobileInputs.movement);
        // The move of (-300, -400) is 500 long, which normalises to (-0.6, -0.8).
        Assert.True(MobileInputs.direction.IsNearlyEqual(new Vector2(-0.6f, -0.8f), 1e-6f));
    }

    private sealed class Poller : Component
    {
        protected override void OnFrame() => MobileInputs.Tick();
    }
}
