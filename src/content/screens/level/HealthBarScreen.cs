/*
 * Builds the wall's health bar and the graph that animates it. The gauge drives two fills, one
 * that follows the health at once and one that trails it, while the graph's two layers handle the
 * critical state and the healing flash apart from each other. The graph reaches its parts by the
 * names "Level", "Heart" and "Healing" under the root, so these must match the names given in
 * Build.
 */
using Menus;
using QuillmarTools.SoundManager;
using SmarterKit.UI;

namespace Parapet.Content;

/// <summary>The wall's health: damage leaves a pale trail, and below half the bar turns red and its heart pounds.</summary>
public static class HealthBarScreen
{
    private const float Height = 56;

    /// <summary>
    /// Healthy needs a single key, as it just sets the colour back to green. Critical ends on the
    /// values it starts with, heart at 1 and flash at 0, so its loop is smooth.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph(
            new AnimationClip("Healthy", 1).Value<Image>("Level", static (fill, _) => fill.Color = Theme.Green, (0, 0)),
            new AnimationClip("Critical", 0.8f, loop: true)
                .Scale("Heart", (0, 1), (0.12f, 1.28f), (0.26f, 1.04f), (0.38f, 1.2f), (0.8f, 1))
                .Value<Image>("Level", static (fill, flash) => fill.Color = Theme.Red.Lighter(flash),
                    (0, 0), (0.12f, 0.35f), (0.8f, 0)))
        .OnBool("healthCritical", true, to: "Critical")
        .OnBool("healthCritical", false, to: "Healthy")
        .Layer(new AnimationGraph(
                new AnimationClip("Rest", 1).Value<Image>("Healing", static (glow, alpha) => glow.Alpha = alpha, (0, 0)),
                // The mending is heard as the heart swells, after the pick of the card that set it off.
                new AnimationClip("Heal", 0.9f)
                    .Signal<SoundCue>(0.2f, "", static mending => mending.Play())
                    .Scale("Heart", (0, 1), (0.2f, 1.6f), (0.9f, 1))
                    .Value<Image>("Healing", static (glow, alpha) => glow.Alpha = alpha, (0, 0), (0.2f, 1), (0.9f, 0)))
            .OnTrigger("heal", to: "Heal")
            .AtEnd("Heal", to: "Rest"));

    public static HealthBarMenu Build() => MenuFrame.Build<HealthBarMenu>(null, null, (menu, body) =>
    {
        var root = body.AddRect("Health").Sized(640, Height).At(Anchor.Bottom, 20, 58);
        // The glow starts unseen and reaches 44 beyond the bar on each side, as far as its
        // softness: 728 by 144 around a bar of 640 by 56.
        root.AddBox("Healing", Theme.Green.Lighter(0.4f).WithAlpha(0), Image.Round).Stretch(-44).Softness = 44;
        var trough = root.AddBar(out var trail, Theme.Paper, root.Width, Height);
        var level = trough.AddBox("Level", Theme.Green, Image.Round).Stretch(Height / 8);
        (level.FillMethod, level.FillKeepsCorners) = (FillMethod.Horizontal, true);
        // The level must lie just above the trail, or the trail would hide it, yet below whatever
        // the bar has over its fill.
        level.Transform.SiblingIndex = trail.Transform.SiblingIndex + 1;
        root.AddSprite(Sprites.Heart, 104).Named("Heart").At(Anchor.Left, -6, 2);

        menu.gameState = GameAssets.State;
        // The level takes the raw value and drops at once; the smoothed trail follows over about
        // 0.35 seconds, and the difference shows as the damage.
        menu.healthGauge = root.SceneObject.Add(
            new GaugeUI { fillBar = trail, rawProgressionFillBar = level, useSmoothProgression = true, smoothTime = 0.35f });
        menu.scaleAnim = root.SceneObject.Add(new ScaleTween { to = 1.18f, duration = 0.12f, loop = 2, easing = Ease.OutQuad });
        menu.anim = root.SceneObject.Add(new AnimationController { Graph = Graph });
        // It has to sit on the root, beside the controller: the Heal clip's signal has an empty
        // path and looks for the cue there.
        root.SceneObject.Add(new SoundCue { data = Sounds.Heal });
    });
}
