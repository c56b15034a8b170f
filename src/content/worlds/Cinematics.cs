/*
 * Hangs the opening and closing effects on a level template that already exists. AddTo changes the
 * design it is given and returns that same object, so the call can wrap another. The sounds and
 * confetti are tied to each cinematic's OnStart and wait for it.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>What opens and closes every level: a whoosh, and at victory a fanfare with confetti from both sides.</summary>
public static class Cinematics
{
    public static LevelDesign AddTo(LevelDesign design)
    {
        var stage = design.SceneObject.AddChild("Cinematics");
        design.introCinematic = stage.Add<IntroLevelCinematic>();
        design.introCinematic.OnStart = stage.Add(new SoundCue { data = Sounds.Whoosh }).Play;

        design.endCinematic = stage.Add<EndLevelCinematic>();
        // Assigned before the loop, which adds to it with +=; assigning afterwards would drop the
        // confetti.
        design.endCinematic.OnStart = stage.Add(new SoundCue { data = Sounds.Victory }).Play;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side -1 gives x 0 and side 1 gives x Screen.Width; the direction's -0.42 * side then
            // leans each popper inwards.
            var popper = stage.AddChild("Confetti", new Vector3(Screen.Width * (1 + side) / 2f, 520, 0));
            design.endCinematic.OnStart += popper.Add(Confetti(new Vector3(-0.42f * side, 1, 0))).Play;
        }

        return design;
    }

    private static ParticleEffect Confetti(Vector3 direction) => new()
    {
        PlayOnEnable = false,
        OverInterface = true,
        Burst = 60,
        Direction = direction,
        Spread = (0, 20),
        Speed = (1200, 3900),
        Drag = 2.3f,
        Gravity = 1100,
        Lifetime = (1.6f, 2.6f),
        Size = (18, 36),
        Spin = (-500, 500),
        Shape = ParticleShape.Square,
        Palette = [Theme.Gold, Theme.Green, Theme.Blue, Theme.Red, Theme.Purple, Theme.Paper],
    };
}
