/*
 * Checks gauges, toggle decorators and size fitters on a canvas that is already in the scene when
 * each test adds its widgets. Tests set values, advance the engine and read back fill amounts,
 * colours, texts or sizes. For gauges the timing matters, since the bar follows its value
 * gradually.
 */
using SmarterKit.UI;

namespace Parapet.Foundation.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly UiRect canvas = Canvas.Overlay("Canvas");

    public WidgetTests() => Scenes.Add(canvas.SceneObject);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_smooth_gauge_shows_its_number_at_once_and_glides_its_bar()
    {
        var gauge = AddSmoothGauge();
        gauge.SceneObject.Add(new GaugeText { text = gauge.AddLabel("", 40), formatting = "{0}%", usePercentage = true });
        gauge.Init(30, 60);
        engine.Step();
        // 30 of 60 reads as 50% after one step, while the bar has barely left its full start and
        // needs seconds to reach the same half.
        Assert.Equal(["50%"], engine.Texts);
        Assert.InRange(gauge.fillBar.FillAmount, 0.9f, 1);

        engine.Wait(3);
        Assert.Equal(0.5f, gauge.fillBar.FillAmount, 0.01f);
    }

    [Fact]
    public void A_gauge_without_a_maximum_is_empty()
    {
        var gauge = AddSmoothGauge();
        // With a maximum of zero a ratio would be 0 / 0, which is not a number; the gauge must
        // answer 0.
        gauge.Init(0, 0);
        Assert.Equal(0, gauge.CurrentValue);
    }

    [Fact]
    public void An_interrupted_progress_run_still_gives_the_smoothing_back()
    {
        var gauge = AddSmoothGauge();
        gauge.Init(0, 100);
        gauge.PlayProgress(100, 1);
        engine.Wait(0.5f);
        gauge.PlayProgress(20, 1);
        engine.Wait(0.5f);
        // The first run reaches 50 in half its time. The second starts from there, so halfway to
        // 20 it stands at 35.
        Assert.Equal(0.35f, gauge.fillBar.FillAmount, 0.01f);

        engine.Wait(0.6f);
        // The second run begins while the first is still going, so it must not take the state it
        // finds then as the setting to restore.
        Assert.True(gauge.useSmoothProgression);
    }

    [Fact]
    public void A_decorator_follows_its_toggle_from_the_start()
    {
        var toggle = canvas.AddChild("Toggle", new Toggle { IsOn = true });
        var image = toggle.AddBox("Face", Color.Blue);
        // The toggle is already on, so no change event will come; the colour has to be read from
        // its state when the modifier is added.
        toggle.SceneObject.Add(new ToggleImageColorModifier { imageTarget = image, _selectedColor = Color.Red });
        Assert.Equal(Color.Red, image.Color);

        engine.Press(toggle);
        // Switching off gives the modifier's unselected colour, not set here, rather than the blue
        // the image began with.
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void Fitters_count_characters_without_tags_and_only_active_children()
    {
        var panel = canvas.AddRect("Panel");
        // Seven characters are visible, fourteen with the tags; counting the tags would make the
        // panel wider.
        var label = panel.AddLabel("<b>Parapet</b>", 40).Sized(10, 30);
        panel.AddRect("Hidden").Hidden();
        panel.SceneObject.With(new WidthFromTextFitter { text = label }, new Fitter { self = panel });
        engine.Wait(0.1f);
        Assert.Equal(new Vector2(80, 30), panel.Size);
    }

    private GaugeUI AddSmoothGauge() =>
        canvas.AddChild("Gauge", new GaugeUI { fillBar = canvas.AddBox("Bar", Color.Red), useSmoothProgression = true });
}
