namespace QuillmarTools.Core.Easings;

/// <summary>The standard easing equations, as interpolations between two values.</summary>
public static partial class Ease
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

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

    private enum Family { Quad, Cubic, Quart, Quint, Sin, Exp, Circ, Elastic, Bounce, Back }

    private enum Form { In, Out, InOut, OutIn }

    public static float EaseByType(Easing e, float start, float end, float t) => start + (end - start) * Progress(e, t);

    public static Vector3 EaseByType(Easing e, Vector3 start, Vector3 end, float t) => start + (end - start) * Progress(e, t);

    private static float Progress(Easing easing, float t)
    {
        if (easing == Easing.Linear)
            return t;

        var family = (Family)((easing - Easing.InQuad) / 4);
        var form = (Form)((easing - Easing.InQuad) % 4);
        // The two-sided forms of Back and Elastic play each half in half the time, and are widened to make up for it.
        var widened = form == Form.InOut;
        float In(float x) => Accelerate(family, x, widened);
        float Out(float x) => 1 - In(1 - x);

        return form switch
        {
            Form.In => In(t),
            Form.Out => Out(t),
            Form.InOut => (t < 0.5f ? In(2 * t) : 1 + Out(2 * t - 1)) / 2,
            _ => (t < 0.5f ? Out(2 * t) : 1 + In(2 * t - 1)) / 2,
        };
    }

    private static float Accelerate(Family family, float t, bool widened) => family switch
    {
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Sin => 1 - MathF.Cos(t * MathF.PI / 2),
        Family.Exp => Swell(t),
        Family.Circ => 1 - MathF.Sqrt(1 - t * t),
        Family.Elastic => Swell(t) * MathF.Cos((t - 1) * MathF.Tau / (widened ? ElasticPeriod * 1.5f : ElasticPeriod)),
        Family.Bounce => 1 - Bounce(1 - t),
        _ => t * t * (t + (t - 1) * (widened ? Overshoot * 1.525f : Overshoot)),
    };

    private static float Swell(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
