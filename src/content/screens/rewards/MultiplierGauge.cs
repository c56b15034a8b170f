/*
 * Builds the multiplier gauge: a bar of coloured stretches with a moving needle, a video button
 * and a way to decline. One table, Stretches, feeds both the ranges that decide the multiplier and
 * the boxes that AddBar draws, so what the player sees agrees with what is counted. AddTo returns
 * the component with its parts filled in, and callers may then replace its final tween.
 */
namespace Parapet.Content;

/// <summary>The gauge of the victory and offline screens, with its video button and the way to decline.</summary>
public static class MultiplierGauge
{
    private const float Width = 860;
    private const float BarY = 140;

    /// <summary>
    /// From and To are fractions of the bar's width. The stretches must run from 0 to 1 in order,
    /// each starting where the last ended, or some needle positions would have no multiplier.
    /// </summary>
    private static readonly (float Multiplier, float From, float To, Color Color)[] Stretches =
    [
        (2, 0, 0.23f, Theme.Orange), (3, 0.23f, 0.42f, Theme.Gold), (5, 0.42f, 0.58f, Theme.Green),
        (3, 0.58f, 0.77f, Theme.Gold), (2, 0.77f, 1, Theme.Orange),
    ];

    /// <summary>
    /// The clip lasts 1 and moves the needle evenly over the 860 pixels, so clip time equals the
    /// fraction used in Stretches: at 0.5 the needle stands at 430, inside the 0.42 to 0.58 stretch
    /// that pays 5.
    /// </summary>
    private static readonly AnimationGraph Needle = new AnimationGraph(
        new AnimationClip("loop", 1)
            .Value<UiRect>("Needle", (needle, x) => needle.At(Anchor.TopLeft, x * Width, 24), (0, 0), (1, 1)))
        .Accepts("reset");

    /// <summary>Adds a block of 900 by 520. Once the gauge has stopped, its lowest 200 are free for a button.</summary>
    public static RewardedMoneyMultiplierUI AddTo(Component parent, Action onVideo, Action onDecline)
    {
        var gauge = parent.AddChild("Multiplier", new RewardedMoneyMultiplierUI { animationDuration = 0.9f }).Sized(900, 520);
        gauge.ranges = [.. Stretches.Select(part => new MultiplierRange(part.Multiplier, new Vector2(part.From, part.To)))];

        var bar = AddBar(gauge).At(0, BarY);
        gauge.minigame = bar.SceneObject;

        // The gauge poses the needle itself, frame by frame.
        gauge.anim = bar.SceneObject.Add(new AnimationController { Graph = Needle, Speed = 0 });

        var video = gauge.AddRewardedButton(out gauge.rvMultiplierRewardText, "Multiply", onVideo, width: 760).At(0, -40)
            .Pulsing(1.04f);
        var content = video.Transform.Find("Content")!;
        content.AddSprite(Sprites.Coin, 78);
        gauge.rvMoneyRewardText = content.AddInlineText("0", 72, Theme.PaleGold);
        (gauge.minigameButton, gauge.rvButton) = (video, video.SceneObject);
        gauge.nothanksButton = gauge.AddTextButton("No thanks", onDecline).At(0, -200).PoppingIn(0.6f).SceneObject;

        // Shares the middle of the block with the video button and starts hidden, to be shown once
        // the result is known.
        gauge.finalBonus_txt = gauge.AddTitle("", 92).At(0, 2).Hidden();
        gauge.finalMoneyTween = gauge.finalBonus_txt.AddSwell();
        return gauge;
    }

    /// <summary>Makes a sum swell twice when its tween is played.</summary>
    public static ScaleTween AddSwell(this Component sum) =>
        sum.SceneObject.Add(new ScaleTween { to = 1.3f, duration = 0.18f, loop = 4, easing = Ease.OutQuad });

    private static UiRect AddBar(Component gauge)
    {
        var bar = gauge.AddRect("Gauge").Sized(Width, 104);
        bar.AddBox("Trough", Theme.Ink, 40).Stretch(-10);
        foreach (var (multiplier, from, to, color) in Stretches)
        {
            var isBest = multiplier == Stretches.Max(part => part.Multiplier);
            // The best stretch is (0.58 - 0.42) * 860 - 6 = 131.6 wide, centred at 430. The 6
            // taken off leaves a thin gap between neighbours.
            var stretch = bar.AddBox($"x{multiplier}", color.Lighter(0.25f), 30).Sized((to - from) * Width - 6, 104)
                .At(Anchor.Left, (from + to) / 2 * Width);
            stretch.BottomColor = color.Shaded(0.25f);
            stretch.AddText($"x{multiplier}", isBest ? 80 : 62);
        }
        // Added after the stretches so that it is drawn over them, and named for the clip, which
        // finds it as Needle.
        bar.AddSprite(Sprites.Pointer, 96).Named("Needle").At(Anchor.TopLeft, 0, 24);
        return bar;
    }
}
