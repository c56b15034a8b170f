/// <summary>The ring of damage numbers that float off big enemies.</summary>
public sealed class HitDamageNumberPooler : FloatingTextPooler<HitDamageNumberPooler>
{
    private const float Offset = 0.2f;

    /// <remarks>A number times its own life, so the delay changes nothing.</remarks>
    public void CreateInstance(Vector3 position, float damage, float? delay) =>
        Float(position, Offset).SetValue((int)MathF.Ceiling(damage));
}
