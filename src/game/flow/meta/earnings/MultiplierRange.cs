/// <summary>A stretch of the multiplier gauge, both ends included, and what stopping on it multiplies by.</summary>
public readonly record struct MultiplierRange(float multiplier, Vector2 range);
