using TweenEase = Parapet.Runtime.Ease;

namespace QuillmarTools.Core.Easings;

/// <summary>The standard easing equations, as interpolations between two values.</summary>
public static partial class Ease
{
    private const int FormsPerFamily = 4;

    /// <summary>The In form of each family, in the order of <see cref="Easing"/>. Its Out and InOut forms follow it.</summary>
    private static readonly TweenEase[] Families =
    [
        TweenEase.InQuad, TweenEase.InCubic, TweenEase.InQuart, TweenEase.InQuint, TweenEase.InSine,
        TweenEase.InExpo, TweenEase.InCirc, TweenEase.InElastic, TweenEase.InBounce, TweenEase.InBack,
    ];

    /// <summary>An easing: after the linear one, each family of curves in its four forms.</summary>
    public enum Easing
    {
        Linear,
        InQuad, OutQuad, InOutQuad, OutInQuad,
        InCubic, OutCubic, InOutCubic, OutInCubic,
        InQuart, OutQuart, InOutQuart, OutInQuart,
        InQuint, OutQuint, InOutQuint, OutInQuint,
        InSin, OutSin, InOutSin, OutInSin,
        InExp, OutExp, InOutExp, OutInExp,
        InCirc, OutCirc, InOutCirc, OutInCirc,
        InElastic, OutElastic, InOutElastic, OutInElastic,
        InBounce, OutBounce, InOutBounce, OutInBounce,
        InBack, OutBack, InOutBack, OutInBack,
    }

    public static float EaseByType(Easing e, float start, float end, float t) => start + (end - start) * Progress(e, t);

    public static Vector3 EaseByType(Easing e, Vector3 start, Vector3 end, float t) => start + (end - start) * Progress(e, t);

    private static float Progress(Easing easing, float t)
    {
        if (easing == Easing.Linear)
            return t;

        var (family, form) = Math.DivRem(easing - Easing.InQuad, FormsPerFamily);
        var (easeIn, easeOut) = (Families[family], Families[family] + 1);
        var isOutIn = form == FormsPerFamily - 1;
        if (!isOutIn)
            return (easeIn + form).Evaluate(t);

        return (t < 0.5f ? easeOut.Evaluate(2 * t) : 1 + easeIn.Evaluate(2 * t - 1)) / 2;
    }
}
