/*
 * Builds two scenes for filming: the start screen with a drawn hand over it, and a studio whose
 * camera is steered by buttons. The hand hangs on an overlay canvas that is kept across loads, so
 * it is still there after the game scene replaces the start scene. In the studio an Aperture takes
 * over the stage's own camera, and the touch marker goes on the stage's page, beside the heading
 * and buttons.
 */
using Parapet.DevTools;

namespace Parapet.Content;

/// <summary>The tools for recording videos of the game: the hand, the touch marker and the camera rig.</summary>
internal static class CaptureDemos
{
    private const int SortingOrder = 1100;
    private const float HandSize = 10;

    /// <summary>
    /// The clips name their target, so "Ring" must stay the name of the box that AddTouchMarker
    /// makes. Opening grows the ring from nothing to 1.2 times its size at 0.15 s and settles it at
    /// 1 by 0.25 s.
    /// </summary>
    private static readonly AnimationGraph MarkerAnimation = new AnimationGraph(
            new AnimationClip("Hidden", 1).Scale("Ring", (0, 0)),
            new AnimationClip("Open", 0.25f).Scale("Ring", (0, 0), (0.15f, 1.2f), (0.25f, 1)))
        .OnBool("open", true, to: "Open")
        .OnBool("open", false, to: "Hidden");

    public static IEnumerable<SceneObject> StartSceneWithHand()
    {
        var canvas = Canvas.Overlay("Capture", SortingOrder);
        AddHand(canvas);
        canvas.SceneObject.With(new UAUtility(), new DeveloperKeys()).KeepAcrossLoads();
        return [.. StartScene.Build(), canvas.SceneObject];
    }

    public static IEnumerable<SceneObject> CameraRig()
    {
        // An eye at the focus, which is zero here, would leave Studio no direction to aim the
        // camera along.
        var stage = DemoStage.Studio("CAMERA RIG", "More in the inspector. Touch to see the marker.", Vector3.One);
        var subject = DemoModels.Prop("Subject", DemoModels.Runner, Theme.Red, scale: 3);
        var camera = stage.Find<Camera>();
        // The buttons load presets by name, so these strings must match theirs.
        ApertureSettings[] presets = [Preset("Orbit", 12, pitch: 15, orbit: 0.5f), Preset("Above", 20, pitch: 60, orbit: 0)];
        var rig = camera.SceneObject.Add(
            new Aperture { cam = camera, target = subject.Transform, presets = presets, settings = presets[0] });
        AddTouchMarker(stage.Page);
        return stage.Add(subject, InspectorScreen.Build())
            .Button("ORBIT", () => rig.Load("Orbit"))
            .Button("ABOVE", () => rig.Load("Above"))
            .Button("SHAKE", () => rig.Shake(8, 0.6f), Theme.Orange)
            .Build();
    }

    /// <summary>
    /// The pitch is stored negated: 60 becomes a rotation of -60 about x.
    /// </summary>
    private static ApertureSettings Preset(string name, float distance, float pitch, float orbit) => new()
    {
        Name = name,
        distance = distance,
        position = new Vector3(0, 3, 0),
        rotation = new Vector3(-pitch, 0, 0),
        orbit = orbit,
    };

    // The script scales the pivot by its size, so everything under it is drawn that much smaller.
    private static void AddHand(UiRect canvas)
    {
        // 260 / 10 gives 26, which a pivot scale of 10 brings back to 260. The fingertip offset is
        // then (1.82, -11.18), and the image and both hand sprites must share it.
        const float side = 260 / HandSize;
        var fingertip = new Vector2(0.07f, -0.43f) * side;
        var self = canvas.AddRect("Hand");
        var circle = self.AddBox("Circle", Color.White, Image.Round).Sized(7, 7);
        circle.Softness = 3;
        var pivot = self.AddRect("Pivot");
        var image = pivot.AddSprite(Sprites.Hand, side).At(fingertip.X, fingertip.Y);
        self.SceneObject.Add(new UAHand
        {
            self = self,
            pivot = pivot,
            image = image,
            imageRT = image.UiRect,
            circleImage = circle,
            circleRT = circle.UiRect,
            size = HandSize,
            angle = 20,
            lerp = 25,
            duration = 0.18f,
            assets = [new(Sprites.Hand, fingertip), new(Sprites.HandPressed, fingertip)],
            positionCurve = Curve.Eased((0, -6), (1, 0)),
            rotationCurve = Curve.Eased((0, -14), (1, 0)),
            sizeCurve = Curve.Eased((0, 1.3f), (1, 1)),
        });
    }

    private static void AddTouchMarker(UiRect canvas)
    {
        var marker = canvas.AddRect("Touch marker");
        var ring = marker.AddBox("Ring", Color.White.WithAlpha(0.35f), Image.Round).Sized(150, 150);
        (ring.BorderWidth, ring.BorderColor) = (12, Color.White);
        var animation = new AnimationController { Graph = MarkerAnimation };
        marker.SceneObject.With(animation, new UAInputDisplay { touchDisplayAnim = animation });
    }
}
