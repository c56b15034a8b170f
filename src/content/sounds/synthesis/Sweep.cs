namespace Parapet.Content.Synthesis;

/// <summary>A frequency that slides towards another, fast at first, and has all but arrived after its time.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, 1);
    public static implicit operator Sweep((float From, float To, float Seconds) sweep) =>
        new(sweep.From, sweep.To, sweep.Seconds);

    public float At(float time) => From == To ? To : To * MathF.Pow(From / To, MathF.Exp(-3 * time / Seconds));
}
