/*
 * Tests small score and combat widgets on a bare engine with one overlay canvas. A test adds
 * widgets to the canvas, changes their values, lets the engine run where frames matter, and then
 * reads labels, object states or the draw list. xUnit makes a new instance for each test, so the
 * engine and canvas are not shared, and Dispose ends the engine afterwards.
 */
namespace Parapet.Game.Tests;

public sealed class ScoreWidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine is already there when the canvas is
    /// made.
    /// </summary>
    private readonly TestEngine engine = new(new GameDefinition { Code = typeof(TestEngine).Assembly });
    private readonly UiRect canvas = Canvas.Overlay("Canvas");

    public ScoreWidgetTests() => Scenes.Add(canvas.SceneObject);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Displays_follow_their_value_and_format_from_frame_to_frame()
    {
        var whole = canvas.SceneObject.Add(new IntDisplay { TxtDisplay = canvas.AddLabel("", 40), Value = 9998 });
        var real = canvas.SceneObject.Add(new FloatDisplay { TxtDisplay = canvas.AddLabel("", 40), FloatFormat = "0.0" });
        engine.Step();

        (whole.TextFormat, whole.addOne, whole.contract, whole.contractAt10K) = ("{0}", true, true, true);
        real.Value = 2.54f;
        engine.Step();
        // addOne turns 9998 into 9999, which is below 10000 and so is not contracted. The other
        // display keeps its default text around the number and rounds 2.54 to 2.5.
        Assert.Equal(["9999", " This is the value 2.5"], engine.Texts);

        whole.Value = 12345;
        engine.Step();
        Assert.Matches("^1[23].*<size=80%>", whole.TxtDisplay!.Text);
    }

    /// <summary>
    /// The bonus is a fifth of the money with the fraction dropped: 125 gives 25 and 12 gives 2.
    /// One enemy missed out of 30 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 125, 25)]
    [InlineData(30, 12, 2)]
    [InlineData(29, 100, 0)]
    public void Only_killing_every_enemy_earns_the_bonus(int killed, int money, int expected)
    {
        var recap = new KillRecapUI
        {
            kill_txt = canvas.AddLabel("", 40),
            standardIcon = canvas.AddRect("Standard").SceneObject,
            perfectIcon = canvas.AddRect("Perfect").SceneObject,
            background = canvas.AddBox("Background", default),
            perfectKillMoneyPanel = canvas.AddRect("Bonus").SceneObject,
            perfectKillMoney_txt = canvas.AddLabel("", 40),
        };

        recap.SetKills(killed, 30, money, out var bonus);

        Assert.Equal((expected, $"{killed} / 30"), (bonus, recap.kill_txt.Text));
        Assert.Equal((expected > 0, expected == 0), (recap.perfectKillMoneyPanel.IsActive, recap.standardIcon.IsActive));
    }

    [Fact]
    public void A_popped_score_replaces_the_last_and_goes_after_its_own_lifetime()
    {
        // The template's lifetime of 1 has to win over the 9 passed to PopScore; otherwise the
        // second score would outlast the waits below.
        var template = new SceneObject("Score").Add(new ScoreDisplay { lifetime = 1 });
        var displayer = SceneObject.Create("Scores").Add(new ScoreDisplayer { Data = new(), offset = Vector3.UnitY });
        displayer.PopScore(template, lifetime: 9, autoOpen: true);
        var first = displayer.CurrentDisplay;

        displayer.PopScore(template, lifetime: 9, autoOpen: true);
        var second = displayer.CurrentDisplay!;
        engine.Wait(1.4f);
        Assert.False(first.IsAlive());
        // After 1.4 seconds the second score is still up at full size, as opening and closing come
        // on top of its lifetime.
        Assert.Equal((Vector3.UnitY, Vector3.One), (second.Transform.LocalPosition, second.Transform.LocalScale));

        engine.Wait(0.8f);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void Sparks_ride_the_end_of_a_bar_and_stay_off_while_it_is_nearly_full()
    {
        var bar = canvas.AddBox("Bar", default).Sized(400, 40);
        var tip = bar.AddRect("Tip");
        var sparks = tip.SceneObject.Add(new ParticleEffect { Rate = 100, Looping = true, Lifetime = 5 });
        var filler = tip.SceneObject.Add(new UIParticlesFiller { fillBar = bar });
        engine.Wait(0.2f);

        // The repeated 0.95 checks a call that finds the sparks already off. On a bar 400 wide the
        // tip goes to 380, 380, 200 and 400.
        foreach (var (fill, emits) in (ReadOnlySpan<(float, bool)>)[(0.95f, false), (0.95f, false), (0.5f, true), (1, false)])
        {
            filler.Fill(fill, 1);
            Assert.Equal((emits, 400 * fill), (sparks.IsEmitting, tip.AnchoredPosition.X));
        }

        // At 100 a second with a life of 5 seconds, sparks let out during the first wait would
        // still be here, so none may be left over from it.
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void An_outline_is_drawn_under_its_image_and_needs_a_material()
    {
        var image = canvas.AddBox("Badge", Color.Red).Sized(400, 100);
        var outline = image.SceneObject.Add<UIOutline>();
        outline.Set(new Vector2(8, 4));
        // Without a material of its own the image gets no outline, just this message.
        engine.ExpectError("OutlineUI : Please assign new material to image");

        image.Material = new Material();
        outline.Set(new Vector2(8, 4));
        engine.Step();

        var quads = DrawList.Current.Interface.Quads.ToArray();
        // Later quads cover earlier ones, so the image has to come last to lie on top of its black
        // outline.
        Assert.Equal(Color.Red, quads[^1].TopColor);
        Assert.All(quads[..^1], quad => Assert.Equal(Color.Black, quad.TopColor));
        // The outline reaches 8 past the image's right edge and 4 above its top, matching the
        // vector given to Set.
        Assert.Equal(8, quads.Max(quad => quad.Bounds.Z) - quads[^1].Bounds.Z, 0.01f);
        Assert.Equal(4, quads[^1].Bounds.Y - quads.Min(quad => quad.Bounds.Y), 0.01f);
    }
}
