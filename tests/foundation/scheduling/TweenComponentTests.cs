/*
 * Checks the components that animate scale, colour, transparency and size over time. Each test
 * adds one to the same fresh object, lets the engine run partway or past the end, and reads the
 * value back. Most also check what is left afterwards: a restored size, an untouched shared
 * material or a single end call.
 */
namespace Parapet.Foundation.Tests;

public sealed class TweenComponentTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly SceneObject thing = SceneObject.Create("Thing");

    private float Scale => thing.Transform.LocalScale.X;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scale_tween_pulses_without_stacking_and_stops_when_disabled()
    {
        var pulse = thing.Add(new ScaleTween { autoStart = true });
        engine.Wait(1);
        // The automatic pulse is already running, so this call must replace it; two at once would
        // spoil the value read a quarter of a second later.
        pulse.PlayTween();
        engine.Wait(0.25f);
        Assert.Equal(1.15f, Scale, 0.005f);

        pulse.Enabled = false;
        engine.Wait(0.25f);
        Assert.Equal(1.15f, Scale, 0.005f);
        pulse.Enabled = true;
        // Disabling freezes the scale where it was; enabling again puts it back to 1 at once.
        Assert.Equal(1, Scale);
    }

    /// <summary>
    /// Two loops toward a red of 0.25: Restart ends there, Yoyo goes there and back to 0, and
    /// Incremental adds it twice for 0.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f)]
    [InlineData(LoopType.Yoyo, 0)]
    [InlineData(LoopType.Incremental, 0.5f)]
    public void A_colour_tween_loops_on_the_renderers_own_material(LoopType type, float red)
    {
        var shared = Material.Lit(Color.Black);
        var renderer = thing.Add(new Renderer { Material = shared });
        var maroon = new Color(0.25f, 0, 0);
        thing.Add(new ColorTween { rnd = renderer, duration = 1, endColor = maroon, loop = 2, type = type }).PlayTween();
        engine.Wait(3);
        // The shared material stays black, so other renderers using it would not change colour.
        Assert.Equal((red, 0), (renderer.Material.Color.R, shared.Color.R));
    }

    [Fact]
    public void A_fader_starts_clear_and_tells_when_a_fade_begins_and_ends()
    {
        var group = thing.Add<AlphaGroup>();
        var fader = thing.Add(new CanvasFader { _renderer = group });
        List<float> alphas = [];
        // One action serves both events, so the list shows the alpha at each call: clear at the
        // start, opaque at the end, and no further calls.
        fader.OnFadeInStart = fader.OnFadeInEnd = () => alphas.Add(group.Alpha);

        fader.FadeIn(2);
        engine.Wait(1);
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        engine.Wait(1.1f);
        Assert.Equal([0, 1], alphas);
    }

    /// <summary>
    /// The curve gives 3 and the intensity doubles it to 6. On a size of 2, ADD makes 2 + 6 = 8,
    /// APPLY sets 6 and MULTIPLY makes 2 * 6 = 12.
    /// </summary>
    [Theory]
    [InlineData(SizeAnimationPreset.Mode.ADD, 8)]
    [InlineData(SizeAnimationPreset.Mode.APPLY, 6)]
    [InlineData(SizeAnimationPreset.Mode.MULTIPLY, 12)]
    public void A_size_animation_plays_a_named_preset_once_and_restores_the_size(SizeAnimationPreset.Mode mode, float scale)
    {
        thing.Transform.LocalScale = new Vector3(2);
        var preset = new SizeAnimationPreset { Name = "Pop", curve = new(Curve.Constant(3)), loop = false, mode = mode };
        var ends = 0;
        var animation = thing.Add(new SizeAnimation { presets = [preset], intensity = 2, onAnimationEnd = () => ends++ });

        animation.Play("Pop");
        engine.Wait(0.5f);
        Assert.Equal(scale, Scale);
        engine.Wait(2);
        // Without looping the preset ends by itself, puts the size back to 2 and reports its end
        // just once.
        Assert.Equal((2, 1), (Scale, ends));
    }
}
