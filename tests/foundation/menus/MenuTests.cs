/*
 * Checks how menus show and hide, singly and through their manager, including requests that
 * interrupt each other. The constructor builds a canvas with a manager and two menus, and hooks
 * the first menu's four events to a shared story. Tests then send requests, let engine time pass,
 * and compare the story, the menu states or the layout. Waits are chosen to fall inside or after a
 * transition, so changing a duration can change what a test covers.
 */
using QuillmarTools.Menus;
using QuillmarTools.Menus.Transitions;
using QuillmarTools.Menus.Utils;
using QuillmarTools.TouchInput;

namespace Parapet.Foundation.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly MenuManager manager;
    private readonly Menu menu;
    private readonly Menu other;
    /// <summary>
    /// Events and request callbacks both append here, so the order of entries shows how they
    /// interleave.
    /// </summary>
    private readonly List<string> story = [];

    public MenuTests()
    {
        var root = Canvas.Overlay("Menus");
        // The menus set no transitions of their own, so a test that wants a particular one passes
        // it to Show or sets it on the menu.
        manager = root.SceneObject.Add(new MenuManager
        {
            transitionIn = new ScaleFade(),
            transitionOut = new Fade { fadeFrom = 1, fadeTo = 0 },
        });
        menu = AddMenu(root, "First");
        other = AddMenu(root, "Second");
        menu.OnShowStartEvent.Add(Note("show("));
        menu.OnShowEndEvent.Add(Note(")shown"));
        menu.OnHideStartEvent.Add(Note("hide("));
        menu.OnHideEndEvent.Add(Note(")hidden"));
        // The root joins the scenes last, when the manager, menus and event handlers are all in
        // place.
        Scenes.Add(root.SceneObject);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// In the story, brackets mark the start and end of a transition and a number is the callback
    /// of the request at that position. In "show hide" the hide runs within the show, which
    /// finishes last and leaves the menu shown. hideAll and hideNow complete the running show
    /// first, so there the menu ends hidden.
    /// </summary>
    [Theory]
    [InlineData("show wait", "show( 0 )shown", true)]
    [InlineData("show show", "show( show( 1 )shown 0 )shown", true)]
    [InlineData("hide", "hide( 0 )hidden", false)]
    [InlineData("show wait hide", "show( 0 )shown hide( 2 )hidden", false)]
    [InlineData("show hide", "show( hide( 1 )hidden 0 )shown", true)]
    [InlineData("show hideAll", "show( 0 )shown hide( 1 )hidden", false)]
    [InlineData("show hideNow", "show( 0 )shown hide( 1 )hidden", false)]
    [InlineData("showNow hide show", "show( 0 )shown hide( 1 )hidden show( 2 )shown", true)]
    [InlineData("showNow hide showNow", "show( 0 )shown hide( 1 )hidden show( 2 )shown", true)]
    public void Every_request_calls_back_once_and_leaves_the_menu_whole(string requests, string expected, bool endsShown)
    {
        // The index also counts "wait", which is why the hide in "show wait hide" reports 2.
        foreach (var (index, request) in requests.Split(' ').Index())
        {
            var callback = Note($"{index}");
            switch (request)
            {
                case "show": menu.Show(callback); break;
                case "showNow": menu.ShowImmediately(callback); break;
                case "hide": menu.Hide(callback); break;
                case "hideNow": menu.HideImmediately(callback); break;
                case "hideAll": manager.HideAllMenus(callback); break;
            }

            // A twentieth of a second leaves a transition unfinished, so the next request meets it
            // halfway; a full second lets it end.
            engine.Wait(request == "wait" ? 1 : 0.05f);
        }

        engine.Wait(1);
        Assert.Equal(expected, string.Join(' ', story));
        Assert.Equal((endsShown ? Menu.States.Shown : Menu.States.Hidden, endsShown), (menu.State, menu.SceneObject.IsActive));
        // Alpha and scale must be back at their full values even for a hidden or interrupted menu,
        // or the next showing would start from a half-faded, shrunken body.
        Assert.Equal((1, Vector3.One), (menu.Body.CanvasGroup.Alpha, menu.Body.RectTransform.LocalScale));
        Assert.False(manager.IsBlocked);
    }

    [Fact]
    public void Input_is_blocked_and_the_callback_waits_until_the_slowest_menu_has_gone()
    {
        menu.ShowImmediately();
        other.ShowImmediately();
        // This menu takes a second to go while the first is gone within half of one, so the two
        // checks fall between the departures and after both.
        other.transitionOut = new Wait { duration = 1 };
        manager.HideAllMenus(Note("all gone"));

        engine.Wait(0.5f);
        Assert.Equal([other], manager.DisplayedMenus);
        Assert.Equal("Blocker", Ui.HitTest(Screen.Center)?.Name);
        Assert.DoesNotContain("all gone", story);

        // 0.5 + 0.6 = 1.1 seconds, just past the slower transition.
        engine.Wait(0.6f);
        Assert.False(Ui.Covers(Screen.Center));
        Assert.Single(story, "all gone");
    }

    [Fact]
    public void A_slide_comes_from_one_width_away_and_fades_in_during_its_first_half()
    {
        menu.Show(transition: new MoveFade { duration = 1 });
        engine.Wait(0.25f);
        // A quarter of the way in, three quarters of the 1080 width remain: 810. The fade takes
        // half the duration, so alpha is 0.25 / 0.5 = 0.5.
        Assert.Equal(810, menu.Body.RectTransform.AnchoredPosition.X, 1f);
        Assert.Equal(0.5f, menu.Body.CanvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void An_animator_transition_fires_its_trigger_and_waits_its_duration()
    {
        var graph = new AnimationGraph(new AnimationClip("Closed", 1), new AnimationClip("Open", 1))
            .OnTrigger("open", to: "Open");
        var controller = menu.Body.SceneObject.Add(new AnimationController { Graph = graph });

        menu.Show(transition: new Animator { parameterName = "open", duration = 0.5f });
        engine.Wait(0.4f);
        // The animator has already changed state, but the menu counts as shown only once the given
        // 0.5 seconds are over, whatever the clip's own length of 1.
        Assert.Equal(("Open", Menu.States.Show), (controller.CurrentState, menu.State));

        engine.Wait(0.2f);
        Assert.Equal(Menu.States.Shown, menu.State);
    }

    [Fact]
    public void A_menu_that_closes_on_touch_stays_for_a_touch_on_itself()
    {
        SceneObject.Create("Input").Add(new TouchInputHandler { Settings = new(), autoEnabledOnStart = true });
        menu.SceneObject.Add<CloseMenuOnTouch>();
        // The panel gives the menu something to touch: the centre tap lands on it, while (10, 10)
        // falls outside and closes the menu.
        menu.Body.AddChild("Panel", new Image { BlocksPointer = true });
        menu.ShowImmediately();

        engine.Tap(Screen.Center);
        Assert.Equal(Menu.States.Shown, menu.State);

        engine.Tap(new Vector2(10, 10));
        // Hide is the state while the transition runs; Hidden comes only at its end.
        Assert.Equal(Menu.States.Hide, menu.State);
    }

    [Fact]
    public void A_safe_area_makes_room_for_a_banner_that_came_while_it_was_hidden()
    {
        var area = menu.Body.AddChild("Safe", new SafeArea()).Stretch();
        menu.ShowImmediately();
        // The step lays the area out without a banner first. The new height arrives while the menu
        // is hidden, so it has to be picked up on the next showing.
        engine.Step();
        menu.HideImmediately();

        SafeArea.AdsHeightChanged(200);
        menu.ShowImmediately();
        engine.Step();
        // The 200 for the banner are taken from the bottom: the area starts at 200 and is 1720
        // high, together 1920.
        Assert.Equal(new Rect(0, 200, 1080, 1720), area.UiRect.ScreenBounds);
    }

    private static Menu AddMenu(UiRect root, string name)
    {
        var menu = root.AddChild(name, new Menu()).Stretch();
        var group = menu.AddChild("Body", new AlphaGroup()).Stretch();
        // Body sits on the same object as the group, so transitions fade and move one and the same
        // rectangle.
        menu.body = group.SceneObject.Add(new Body { rectTransform = group.UiRect, canvasGroup = group });
        return menu;
    }

    /// <summary>
    /// Returns the action rather than writing at once, so the line appears when the event or
    /// callback fires.
    /// </summary>
    private Action Note(string line) => () => story.Add(line);
}
