/*
 * Checks the Aperture camera rig: focusing on a target, loading presets, keeping a single instance
 * and setting the sky colour from text. The constructor builds a rig with two presets on an object
 * with its own camera and makes one step, so each test begins with a running rig.
 */
namespace Parapet.DevTools.Tests;

public sealed class ApertureTests : IDisposable
{
    private readonly TestEngine game = new(EmptyGame.Definition);
    private readonly Aperture rig;

    public ApertureTests()
    {
        var holder = SceneObject.Create("Rig");
        rig = holder.Add(new Aperture
        {
            cam = holder.Add<Camera>(),
            presets = [new() { Name = "Wide" }, new() { Name = "Close", distance = 2, fieldOfView = 5, orbit = 1 }],
        });
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rig_eases_into_an_orbit_of_its_target_and_keeps_it_in_the_middle()
    {
        var subject = SceneObject.Create("Subject").Transform;
        subject.Position = new Vector3(10, 0, 0);

        rig.Focus(subject, "Close");
        // The rig eases towards its preset, so the values are compared only after four seconds.
        game.Wait(4);

        Assert.Equal(2, Vector3.Distance(rig.Transform.Position, subject.Position), 0.01f);
        // The camera ends at twice the preset's value of 5.
        Assert.Equal(10, rig.cam.FieldOfView, 0.01f);
        Assert.Equal(0, Vector2.Distance(Screen.Center, rig.WtoS(subject.Position).AsVector2()), 2f);
        Assert.Equal(200, rig.rotation.Y, 2f);
    }

    [Fact]
    public void An_unknown_preset_is_reported_and_a_second_rig_gives_way()
    {
        rig.Load("Fisheye");
        var second = SceneObject.Create("Second").Add<Aperture>();

        Assert.True(game.HasLogged("Cannot find Aperture Settings named : Fisheye"));
        // The first rig stays the shared instance, and the second must no longer be alive.
        Assert.Equal((rig, false), (Aperture.i, second.IsAlive()));
    }

    /// <summary>
    /// Short and long hex forms and a colour name all give the same green; five digits or a missing
    /// # are refused.
    /// </summary>
    [Theory]
    [InlineData("#0F0", true)]
    [InlineData("#00ff00FF", true)]
    [InlineData("lime", true)]
    [InlineData("#0F0F0", false)]
    [InlineData("00FF00", false)]
    public void The_sky_takes_a_colour_only_from_text_that_is_one(string text, bool isColor)
    {
        // Read beforehand, because refused text must leave this colour as it was.
        var before = Atmosphere.Sky.GetColor("_SkyColor1");

        rig.SetUpSkyColor(text);

        Assert.Equal(isColor ? Color.Green : before, Atmosphere.Sky.GetColor("_SkyColor1"));
    }
}
