/*
 * Checks the path from colour settings to the shader. A camera named Eye carries a grading feature
 * whose settings become properties and keywords of a pass material, and the tests read that
 * material from the draw list after a few frames. Settings come from the defaults, from an
 * authored component, or from a controller that eases towards requests and restores what it found.
 * Fog is tested beside it and eases the global Atmosphere values.
 */
namespace Parapet.Game.Tests;

public sealed class GradingTests : IDisposable
{
    private readonly TestEngine game = new(EmptyGame.Definition);
    private readonly ColorGradingRenderFeature feature = new();
    private readonly SceneObject eye;

    public GradingTests() => eye = SceneObject.Create("Eye").With(new Camera { Features = [feature] });

    /// <summary>
    /// The last pass is the one to inspect: a ColorGrading component leads to a second pass, and
    /// its values are expected there.
    /// </summary>
    private static Material Pass => DrawList.Current.Passes.Materials[^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Default_settings_make_one_pass_that_changes_nothing()
    {
        game.Step(2);

        Assert.Single(DrawList.Current.Passes.Materials);
        Assert.Equal(Color.White, Pass.Color);
        // The neutral values are not all 0: a hue turn of 0 has cosine 1, and 0.5 is the
        // brightness that changes nothing.
        AssertProperties(("_HueCos", 1), ("_HueSin", 0), ("_HueVector", 0), ("_Contrast", 1), ("_Brightness", 0.5f));
        AssertProperties(("_Saturation", 1), ("_VignetteAmount", 1), ("_VignetteSoftness", 0.999f));
        Assert.DoesNotContain(["BLUR", "SHARPEN", "VIGNETTE"], Pass.HasKeyword);
    }

    [Theory]
    [InlineData(typeof(EditValues), 1)]
    [InlineData(typeof(ColorGrading), 2)]
    public void Authored_values_become_the_properties_and_keywords_of_the_shader(Type component, int passes)
    {
        var values = (GradingComponent)eye.Add(component);
        (values.Exposure, values.Gamma, values.Hue, values.Brightness) = (1, 0.5f, 90, 0.5f);
        (values.Blur, values.Sharpness, values.VignetteAmount, values.VignetteSoftness) = (2, 0.5f, 0.3f, 0.2f);

        game.Step(2);

        Assert.Equal(passes, DrawList.Current.Passes.Materials.Count);
        // A hue of 90 degrees has cosine 0 and sine 1, and the vector is that sine over the square
        // root of 3. Brightness 0.5 is halved and added to the neutral 0.5.
        AssertProperties(("_Color", 1.5f), ("_HueCos", 0), ("_HueSin", 1), ("_HueVector", 0.57735f), ("_Brightness", 0.75f));
        // The two sharpening factors balance: 2.6 - 4 * 0.4 = 1, so an even area keeps its colour.
        AssertProperties(("_Blur", 2), ("_CentralFactor", 2.6f), ("_SideFactor", 0.4f));
        // The amount is handed over inverted, 1 - 0.3 = 0.7.
        AssertProperties(("_VignetteAmount", 0.7f), ("_VignetteSoftness", 0.5f));
        Assert.All(["BLUR", "SHARPEN", "VIGNETTE"], keyword => Assert.True(Pass.HasKeyword(keyword)));
    }

    [Fact]
    public void Requests_are_eased_towards_and_undone_when_the_controller_goes()
    {
        var controller = NewController();
        // The controller needs these frames to read the settings it will later restore; requests
        // come after them.
        game.Step(2);

        controller.SetColor(Color.Black);
        controller.SetSaturation(-1);
        game.Step(2);
        // Each frame covers half of the way to black: 1, 0.5, 0.25.
        Assert.Equal(0.25f, Pass.Color.R);
        Assert.InRange(feature.settings.Saturation, -0.5f, -0.01f);

        controller.DestroyComponent();
        game.Step();
        Assert.Equal((Color.White, 0), (feature.settings.Color, feature.settings.Saturation));
    }

    [Fact]
    public void A_controller_that_goes_before_it_has_read_the_settings_leaves_them_alone()
    {
        // Removed before any frame has passed, the controller has no values to restore and must
        // not write empty ones over the settings.
        NewController().DestroyComponent();
        game.Step();

        Assert.Equal(Color.White, feature.settings.Color);
    }

    [Fact]
    public void A_flash_on_top_of_another_still_ends_at_the_colour_from_before_both()
    {
        var controller = NewController();
        game.Step(2);

        controller.PlayVignetteColorAnimation(Color.Red, 1);
        game.Wait(0.5f);
        Assert.Equal(0.5f, feature.settings.VignetteColor.R, 0.03f);
        // The second flash begins while the settings are still half red. Taking that as the colour
        // to return to would leave the vignette red, so the colour from before the first flash has
        // to be kept.
        controller.PlayVignetteColorAnimation(Color.Blue, 1);
        game.Wait(0.5f);
        Assert.Equal(0, feature.settings.VignetteColor.R);
        game.Wait(0.6f);

        Assert.Equal(Color.Black, feature.settings.VignetteColor);
    }

    [Fact]
    public void Fog_eases_in_the_values_of_its_mode_only()
    {
        eye.Add<FogController>();
        // The first two calls set the present values at once, and the two SetDensity calls set
        // targets. A frame covers a fifth of the gap.
        FogController.SetLinearStart(0);
        FogController.SetExpDensity(0.1f);
        FogController.SetDensity(10, 20);
        FogController.SetDensity(0.05f);

        game.Step();
        // The start moves from 0 to 10 / 5 = 2, while the density stays at 0.1 because the mode is
        // still linear.
        Assert.Equal((2, 0.1f), (Atmosphere.FogStart, Atmosphere.FogDensity));

        FogController.ChangeMode(FogMode.Exponential);
        game.Step();
        Assert.Equal(2, Atmosphere.FogStart);
        // Now the density moves, 0.1 - 0.05 / 5 = 0.09, and the start keeps its 2.
        Assert.Equal(0.09f, Atmosphere.FogDensity, 0.0001f);
    }

    private static void AssertProperties(params (string Name, float Value)[] expected) =>
        Assert.All(expected, property => Assert.Equal(property.Value, Pass.GetFloat(property.Name), 0.0001f));

    private PostProcessController NewController() =>
        eye.Add(new PostProcessController { colorGrading = feature, ColorSmooth = 0.5f, SaturationSmooth = 0.2f });
}
