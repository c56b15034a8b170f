/*
 * Builds the road of level studs shown with a victory. AddRoad lays the track, its filler and the
 * row for the steps, then the boss medal over the right end. WorldProgressionBar gets the data
 * from Steps, whose template comes from Step, and each step carries its own controller running the
 * shared StepGraph.
 */
using Menus;
using static ProgressionData;

namespace Parapet.Content;

/// <summary>The road through a world above the victory screen: a stud for each level, and the boss at its end.</summary>
public static class ProgressionScreen
{
    private const float StepSize = 72;
    private const float Width = 860;

    /// <summary>
    /// Complete holds the stud at 0 until 0.35 seconds, then swells it to 1.5 and settles at 1.
    /// With no blending, a reset empties the stud at once instead of letting it shrink.
    /// </summary>
    private static readonly AnimationGraph StepGraph = new AnimationGraph(
            new AnimationClip("Empty", 1).Scale("Stud", (0, 0)),
            new AnimationClip("Complete", 0.8f).Scale("Stud", (0, 0), (0.35f, 0), (0.58f, 1.5f), (0.8f, 1)))
        .OnTrigger("Reset", to: "Empty", blend: 0)
        .OnBool("complete", true, to: "Complete", blend: 0);

    public static WorldProgressionBarMenu Build() =>
        MenuFrame.Build<WorldProgressionBarMenu>(Transitions.DropIn, Transitions.FadeOut, AddRoad);

    private static void AddRoad(WorldProgressionBarMenu menu, UiRect body)
    {
        var road = body.AddRect("Road").Sized(Width, StepSize).At(Anchor.Top, -20, -316);
        var track = road.AddBox("Track", Theme.Ink, Image.Round).Band(Anchor.Center, 34);
        menu.progressionBar = road.SceneObject.Add(new WorldProgressionBar
        {
            startingData = Steps(),
            filler = track.AddBox("Filler", Theme.Green, Image.Round).Stretch(new Insets(0, 7)),
            container = road.AddRow("Steps"),
            completedColor = Theme.Green,
            currentColor = Theme.Gold,
            blinkColor = Theme.Paper,
        });

        // The middle lies at -36 + 16 = -20 from the right end of the road, so the medal of 136
        // stands out 48 beyond it.
        var medal = road.AddPlate("Boss", Theme.Gold, Image.Round).Sized(136, 136).At(Anchor.Right, -StepSize / 2 + 16);
        menu.bossImage = medal.AddSprite(Sprites.BossValley, 124);
        // The menu gets the cross as an object to show or hide; its pop-in waits 0.6 seconds.
        menu.bossCross = medal.AddSprite(Sprites.Cross, 92).At(34, -34).PoppingIn(0.6f).SceneObject;
    }

    /// <summary>
    /// There is one entry for each level of a world, so the road follows PlayerSave.LevelsPerWorld.
    /// </summary>
    private static ProgressionData Steps() => new()
    {
        defaultStep = Step(),
        steps = [.. Enumerable.Range(0, PlayerSave.LevelsPerWorld).Select(_ => new ProgressionStepData())],
    };

    /// <summary>
    /// A template without a parent. The socket stays visible while the stud is scaled to 0.
    /// </summary>
    private static ProgressionBarStep Step()
    {
        var step = Ui.Rect("Step").Sized(StepSize, StepSize);
        step.AddPlate("Socket", Theme.Slate, Image.Round);
        // StepGraph scales the child of this name, and the shine, as its child, grows along with
        // it.
        var stud = step.AddBox("Stud", Theme.Green, Image.Round);
        (stud.BorderWidth, stud.BorderColor) = (Theme.Outline, Theme.Ink);
        stud.AddBox("Shine", Color.White.WithAlpha(0.5f), Image.Round).Sized(30, 16).At(0, 14);
        return step.SceneObject.Add(
            new ProgressionBarStep { image = stud, anim = step.SceneObject.Add(new AnimationController { Graph = StepGraph }) });
    }
}
