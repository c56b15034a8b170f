/*
 * Checks how touches become down, held, tap, drag, pinch and joystick events. The handler owns a
 * static manager; a listener component and subscriptions to that manager write into one shared
 * list, so a test can compare both the events and their order. The engine supplies the fingers and
 * the frames, and a touch is seen once a frame has been stepped.
 */
using QuillmarTools.Core.Helpers;
using QuillmarTools.TouchInput;

namespace Parapet.Foundation.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TouchManagerSettings settings = new();
    private readonly List<string> events = [];
    private readonly TouchInputHandler handler;
    private readonly Listener listener;

    public TouchTests()
    {
        // The listener comes first on purpose: the handler has to be ready for it all the same.
        listener = new Listener(events);
        handler = new TouchInputHandler { Settings = settings, autoEnabledOnStart = true };
        Scenes.Add(new SceneObject("Input").With(listener, handler));
        Manager.OnTouchUpNoDrag += _ => events.Add("no drag");
        Manager.OnTouchUpAfterDrag += _ => events.Add("drag");
        Manager.OnMove += type => events.Add(type.ToString());
    }

    private static TouchManager Manager => TouchInputHandler.TOUCH_MANAGER;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Three frames are short enough for a tap and ten are not. Distance matters with the
    /// restriction alone: 300 is no drag without it, while with it the limit lies between 100 and
    /// 120. The manager's verdict comes before the listener's tap and up.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, "down, no drag, tap, up")]
    [InlineData(10, 300, false, "down, no drag, up")]
    [InlineData(10, 100, true, "down, no drag, up")]
    [InlineData(10, 120, true, "down, drag, up")]
    public void A_release_is_classified_by_its_time_and_distance(int frames, float distance, bool restricted, string expected)
    {
        settings.useDragRestriction = restricted;

        engine.Drag(Screen.Center, Screen.Center + new Vector2(distance, 0), frames);

        Assert.Equal(expected, string.Join(", ", events));
        // The movements reported while held must add up to the whole path, with no frame lost or
        // counted twice.
        Assert.Equal(distance, listener.Travelled.X, 0.01f);
    }

    [Fact]
    public void Nothing_is_heard_from_outside_the_zone_a_second_finger_or_while_switched_off()
    {
        // The zone leaves out the bottom quarter of the screen. The drag starts there and ends
        // inside, so the place of the press decides.
        Manager.SetRectZone(new Rect(0, 0.25f, 1, 0.75f));
        engine.Drag(new Vector2(10, 10), Screen.Center);
        handler.SetActive(false);
        engine.Tap(Screen.Center);
        Assert.Empty(events);

        handler.SetActiveWithDelay(true, 0.5f);
        engine.Wait(0.6f);
        engine.Input.Press(Screen.Center);
        // A second finger must not add another "down" to the list.
        engine.Input.Press(Screen.Center, finger: 1);
        engine.Step(2);
        Assert.Equal(["down"], events);

        listener.Enabled = false;
        engine.Input.Release();
        engine.Step();
        // A disabled listener misses its "up", while the manager still reports the release to its
        // own subscribers.
        Assert.Equal(["down", "no drag"], events);
    }

    [Fact]
    public void A_finger_knows_when_it_is_over_the_interface()
    {
        var canvas = Canvas.Overlay("Canvas");
        canvas.AddChild("Panel", new Image()).Sized(200, 200).SceneObject.Add<Button>();
        Scenes.Add(canvas.SceneObject);
        // One frame runs before the taps so that the canvas is in place when the finger is tested
        // against it.
        engine.Step();

        engine.Tap(Screen.Center);
        Assert.True(listener.Last!.IsOverUI);
        engine.Tap(new Vector2(10, 10));
        Assert.False(listener.Last!.IsOverUI);
    }

    [Fact]
    public void Only_the_first_fast_movement_of_a_touch_is_classified()
    {
        Manager.ActivateMoveTypes();
        engine.Drag(Screen.Center, Screen.Center + new Vector2(-30, 0));
        engine.Drag(Screen.Center, Screen.Center + new Vector2(-400, 800));
        engine.Drag(Screen.Center, Screen.Center + new Vector2(0, -400));

        // Move types are the entries with a capital, unlike the names this class adds. The short
        // drag gives none, and the second gives Left alone although it goes twice as far up.
        Assert.Equal(["Left", "Down"], events.Where(name => char.IsUpper(name[0])));
    }

    [Fact]
    public void Two_fingers_pinch_and_turn_instead_of_touching()
    {
        (settings.overrideDoubleTouchMode, settings.useTwoFingerTouch) = (false, true);
        var (pinch, turn) = (0f, 0f);
        Manager.OnPinchHeld += amount => pinch += amount;
        Manager.OnTurnHeld += amount => turn += amount;

        engine.Input.Press(Screen.Center);
        engine.Input.Press(Screen.Center + new Vector2(100, 0), finger: 1);
        engine.Step();
        // The second finger goes from 100 to the right of the first to 150 below it. The gap grows
        // by 50, and the line between them turns by -90 degrees, which is reported scaled by half
        // pi.
        engine.Input.Move(Screen.Center + new Vector2(0, -150), finger: 1);
        engine.Step(2);

        Assert.Empty(events);
        Assert.Equal(50, pinch, 0.01f);
        Assert.Equal(-90 * MathF.PI / 2, turn, 0.01f);
    }

    [Fact]
    public void A_joystick_appears_under_the_finger_and_keeps_its_knob_within_reach()
    {
        var pad = SceneObject.Create("Pad");
        var knob = pad.AddChild("Knob").Transform;
        var joystick = handler.SceneObject.Add(new JoystickUI { joystick = pad, stick = knob, positionAtTouchDown = true });
        engine.Step();
        Assert.False(pad.IsActive);

        joystick.StartInteract(new Vector2(100, 100));
        // The finger is 800 above the pad's centre, but the knob stops 125 away, at y = 225.
        joystick.UpdateJoy(new Vector2(100, 900));

        Assert.True(pad.IsActive);
        Assert.Equal((new Vector3(100, 100, 0), new Vector3(100, 225, 0)), (pad.Transform.Position, knob.Position));
    }

    [Fact]
    public void A_drag_is_measured_in_centimetres_of_a_phone_screen()
    {
        // As many pixels as the screen has per inch make one inch, or 2.54 cm, measured from a
        // start left at zero.
        var finger = new FingerTouch { ScreenPosition = new Vector2(Screen.Dpi, 0) };

        Assert.Equal(2.54f, finger.DeltaPositionFromStartCm.X, 0.001f);
        Assert.Equal((true, 9f / 16), (Device.IsPhone, Device.Ratio));
    }

    [Fact]
    public void A_newer_handler_replaces_the_older_and_keeps_its_manager()
    {
        var manager = Manager;
        // The manager outlives its handler, so subscriptions made before the swap keep working;
        // the older handler's object is destroyed.
        var newer = SceneObject.Create("Newer").Add(new TouchInputHandler { Settings = new TouchManagerSettings() });

        Assert.Equal((false, newer, manager), (handler.SceneObject.IsAlive(), TouchInputHandler.INSTANCE, Manager));
    }

    private sealed class Listener(List<string> events) : BaseTouchInput
    {
        public Vector2 Travelled { get; private set; }
        public FingerTouch? Last { get; private set; }

        protected override void OnDown(FingerTouch finger)
        {
            Last = finger;
            events.Add("down");
        }

        protected override void OnHeld(FingerTouch finger) => Travelled += finger.DeltaPosition;
        protected override void OnUp(FingerTouch finger) => events.Add("up");
        protected override void OnTap(FingerTouch finger) => events.Add("tap");
    }
}
