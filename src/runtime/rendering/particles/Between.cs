namespace Parapet.Runtime;

/// <summary>A value drawn afresh for each particle. Write it as one number or as a pair: <c>Size = (1, 2)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
