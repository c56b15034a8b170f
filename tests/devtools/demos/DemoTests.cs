/*
 * Runs the demos, one engine each, through the same input a person would give. Start builds a demo
 * by its name in Demos.All and lets it run for half a second; AnswerConsent closes the consent
 * window where one is up. Two tests go through all demos, looking for errors and for scripts that
 * none of them holds. The others open one demo by name and check its particular behaviour on
 * screen, in the log or in the entity world.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;
using Parapet.Services;
using Performance;
using QuillmarTools.Chestroom;

namespace Parapet.DevTools.Tests;

public sealed class DemoTests
{
    /// <summary>
    /// Taken from the dictionary, so a demo added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Demos.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_demo_survives_its_keys_the_pointer_and_each_of_its_buttons(string name)
    {
        using var demo = Start(name);
        AnswerConsent(demo);
        demo.Wait(5);

        foreach (var key in (Key[])[Key.Space, Key.A, Key.Z, Key.E])
            demo.PressKey(key);
        demo.Drag(new Vector2(300, 900), new Vector2(700, 1100), frames: 30);
        demo.Tap(Screen.Center);
        demo.Wait(2);

        // Not every demo needs an object of this name; without one there are no buttons to press.
        var own = Scenes.FindByName("Demo")?.GetAllInChildren<Button>() ?? [];
        foreach (var caption in own.Select(button => button.Name))
        {
            demo.Press(caption);
            demo.Wait(2);
            // A button can bring the consent window up again, which would then cover the next
            // button.
            AnswerConsent(demo);
        }

        Assert.Empty(demo.UnexpectedErrors);
        Assert.All(Scenes.FindAll<Label>(), label => Assert.Equal("", label.MissingCharacters));
    }

    [Fact]
    public void Between_them_the_demos_hold_every_script_that_the_game_does_not()
    {
        HashSet<Type> held = [];
        foreach (var name in Demos.All.Keys)
        {
            using var demo = Start(name);
            demo.Tap(Screen.Center);
            demo.Wait(1);
            // Inactive objects are included, since a script may sit on something that isn't shown
            // yet.
            held.UnionWith(Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType()));
        }

        Type[] scripts =
        [
            typeof(SchedulerDemo), typeof(BoneTest), typeof(Dummy), typeof(Dummy2), typeof(EntityTestScript), typeof(TestPhysic),
            typeof(QuillmarTools.Flockwise.FlockwiseDemo), typeof(QuillmarTools.SoundManager.ExampleScript),
            typeof(QuillmarTools.TouchInput.InputExample), typeof(SelectLevelInEditor), typeof(SequencerTestScript),
            typeof(ChestDemo), typeof(ChestroomDemo), typeof(QuillmarCrossPromotion.NativeSDK.QuillmarDemo),
            typeof(QuillmarTools.Core.Save.Examples.TestScript), typeof(FpsToText), typeof(UAUtility), typeof(UAHand),
            typeof(UAInputDisplay), typeof(Aperture), typeof(GizmoDrawer), typeof(Meta.Store.GPStoreItemUI), typeof(GoldPowerUp),
            typeof(Magnetism), typeof(MoneyBlast), typeof(Arrow),
        ];
        // What remains is the set of listed scripts that no demo held, so a failure names them.
        Assert.Empty(scripts.Except(held));
    }

    [Fact]
    public void The_scheduler_counts_to_five_and_only_then_to_three()
    {
        using var demo = Start("scheduler");
        demo.Wait(4.5f);

        // The text has to end with both counts in full, one closed before the other starts.
        Assert.Contains(demo.Texts, text => text.EndsWith(
            "START count to five..\n1\n2\n3\n4\n5\nEND count to five..\nSTART count to three..\n1\n2\n3\nEND count to three.."));
    }

    [Fact]
    public void The_pool_grows_only_at_the_eleventh_click()
    {
        using var demo = Start("pool");
        // Ten clicks use up the ten objects already made, so the number made must still be 10.
        for (var click = 0; click < 10; click++)
            demo.Tap(Screen.Center);
        Assert.Contains("10 in use, 10 made", demo.Texts);

        demo.Tap(Screen.Center);
        // By now all objects are back in the pool, and the eleventh stays in it.
        demo.Wait(2.1f);
        Assert.Contains("0 in use, 11 made", demo.Texts);
    }

    [Fact]
    public void The_example_record_comes_back_at_the_next_launch()
    {
        using var demo = Start("save");
        demo.Press("CHANGE");
        demo.Press("SAVE");
        // The reset follows the save, so the record seen after the relaunch must come from
        // storage.
        demo.Press("RESET");
        demo.Relaunch();
        demo.Step();

        Assert.Contains(demo.Texts, text => text.StartsWith("Player One\nscore = 10\nAchieved (True), Duration = 20\n"));
    }

    [Fact]
    public void A_key_changes_the_last_batch_of_the_crowd_only()
    {
        using var demo = Start("crowd");
        demo.Wait(1);
        demo.PressKey(Key.A);
        demo.Wait(2);
        demo.PressKey(Key.Z);

        var attack = Scenes.Find<EntityTestScript>()!.attackMat;
        var (attacking, standing, all) = (0, 0, 0);
        // Entities lie in chunks, so the counts have to be added up over all of them.
        foreach (var chunk in EntityWorld.Default.Query<MeshView, MoveSpeed>())
        {
            attacking += chunk.Read<MeshView>().ToArray().Count(view => view.Material == attack);
            standing += chunk.Read<MoveSpeed>().ToArray().Count(speed => speed.Value == 0);
            all += chunk.Count;
        }
        // Half of the 600 have changed material and half stand still; the rest keep moving as
        // before.
        Assert.Equal((300, 300, 600), (attacking, standing, all));
    }

    [Fact]
    public void Three_keys_open_the_chest_room_whose_video_is_free_and_whose_close_reloads_the_demo()
    {
        using var demo = Start("chest-room");
        demo.Press("ADD A KEY", times: 3);
        demo.Press("END THE LEVEL");
        demo.Press("NEXT");
        foreach (var (i, chest) in Scenes.FindAll<ChestButton>().Take(6).Index())
        {
            // Three keys open three chests, so the fourth needs the video to be played first.
            if (i == 3)
                demo.Press(ChestroomPanelController.Instance.getMoreKeysButton.Get<Button>()!);
            demo.Press(chest.Get<Button>()!);
        }
        demo.Press("No thanks");
        // The button belongs to the demo's opening screen, so pressing it shows that the demo was
        // reloaded.
        demo.Press("ADD A KEY");

        Assert.True(demo.HasLogged("Playing RV") && demo.HasLogged("ChestroomDidClose and player got top prize!"));
    }

    [Fact]
    public void A_coin_is_drawn_to_the_collector_and_paid()
    {
        using var demo = Start("power-ups");
        var coin = Scenes.Find<GoldPowerUp>()!.Transform.Position;
        // Points to the ground 6 units in front of the coin, so the coin isn't tapped itself and
        // has to be drawn over.
        var beside = Camera.Main!.WorldToScreen(coin with { Y = 0 } - new Vector3(0, 0, 6));

        demo.Tap(beside.AsVector2());
        demo.Wait(1);

        Assert.Equal(10, GameAssets.State.playerSave.Money);
    }

    [Fact]
    public void Dragging_over_the_field_aims_the_arc_and_leaves_the_camera_still()
    {
        using var demo = Start("arrows");
        var before = Camera.Main!.Transform.Forward;
        var aim = new Vector2(800, 900);

        demo.Input.Press(Screen.Center);
        // The pointer stays down while the aim is measured.
        demo.Input.Move(aim);
        demo.Wait(1);

        var landing = Camera.Main.WorldToScreen(Scenes.Find<Trajectory>()!.trajectory.FinalPosition);
        // The end of the arc, projected to the screen, must lie within 5 pixels of the pointer.
        Assert.Equal(0, Vector2.Distance(aim, landing.AsVector2()), 5f);
        Assert.Equal(0, Vector3.Distance(before, Camera.Main.Transform.Forward), 0.01f);
    }

    [Fact]
    public void The_dummy_logs_at_three_levels_and_is_silent_at_the_others()
    {
        using var demo = Start("inspector");
        // Messages from the start of the demo are skipped by this count.
        var before = demo.Logged.Count();

        Array.ForEach(Enum.GetValues<LogLevel>(), Scenes.Find<Dummy>()!.Log);

        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], demo.Logged.Skip(before).Select(entry => entry.Level));
        // The dummy's own error is meant to happen and is declared as expected.
        demo.ExpectError("Error something...");
    }

    /// <summary>
    /// The number stops at 299+. Red and green together give yellow at 45, green alone stands for
    /// 60 and above, red alone for 29.
    /// </summary>
    [Theory]
    [InlineData(350, "299+", 0, 1)]
    [InlineData(60, "60", 0, 1)]
    [InlineData(45, "45", 1, 1)]
    [InlineData(29, "29", 1, 0)]
    public void The_frame_counter_shows_and_colours_the_rate(int rate, string text, float red, float green)
    {
        using var demo = Start("pool");
        var counter = Scenes.Find<FpsToText>()!;
        counter.ZeroAllocOnly = true;

        // All 120 steps have the same length, so the displayed rate can settle on a single value.
        demo.Step(120, 1f / rate);

        Assert.Equal((text, new Color(red, green, 0)), (counter.TargetText!.Text, counter.TargetText.Color));
    }

    /// <summary>
    /// At scale 0 the game's clock stands still, and the hand must move all the same.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void The_hand_presses_follows_and_lifts_in_real_time(float timeScale)
    {
        using var demo = Start("capture");
        var hand = Scenes.Find<UAHand>()!;
        Clock.TimeScale = timeScale;
        Assert.False(hand.pivot.SceneObject.IsActive);

        demo.Input.Press(new Vector2(100, 300));
        demo.Wait(hand.duration + 0.1f);
        Assert.Equal(1, hand.circleImage.Alpha);
        demo.Input.Move(new Vector2(200, 400));
        demo.Wait(1);
        Assert.True(Vector2.Distance(new Vector2(200, 400), hand.pivot.ScreenPosition) < 1);

        // Deactivated while the pointer is still down; the later tap must not bring the hand back.
        hand.Deactivate();
        demo.Wait(hand.duration + 0.1f);
        demo.Input.Release();
        demo.Tap(new Vector2(100, 300));
        Assert.False(hand.pivot.SceneObject.IsActive);
    }

    [Fact]
    public void The_hand_deactivated_in_the_middle_of_a_press_lifts_and_fades_away()
    {
        using var demo = Start("capture");
        var hand = Scenes.Find<UAHand>()!;
        demo.Input.Press(new Vector2(100, 300));
        demo.Wait(hand.duration / 2);

        hand.Deactivate();
        var shown = new List<float>();
        // One alpha value is noted for each frame. The limit of 60 ends the loop if the hand never
        // disappears.
        for (demo.Step(); hand.pivot.SceneObject.IsActive && shown.Count < 60; demo.Step())
            shown.Add(hand.circleImage.Alpha);

        // Equal to its own descending order means that the alpha never rises on the way out.
        Assert.Equal(shown.OrderDescending(), shown);
        Assert.InRange(shown[0], 0.8f, 1);
        // At 60 steps a second the fade takes duration * 60 frames, give or take one: 0.2 seconds
        // would be 11 to 13.
        Assert.InRange(shown.Count, hand.duration * 60 - 1, hand.duration * 60 + 1);
    }

    private static void AnswerConsent(TestEngine demo)
    {
        if (demo.FindControl(ConsentWindow.AcceptCaption) is { } consent)
            demo.Press(consent);
    }

    /// <summary>
    /// The caller owns the engine and has to dispose of it.
    /// </summary>
    private static TestEngine Start(string name)
    {
        var demo = new TestEngine(Demos.All[name]);
        demo.Wait(0.5f);
        return demo;
    }
}
