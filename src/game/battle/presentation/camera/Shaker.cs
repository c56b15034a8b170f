/// <summary>Shakes its object in proportion to a trauma that stress adds to and time heals.</summary>
public sealed class Shaker : Component
{
    private const float Frequency = 25;

    public float TraumaExponent = 1;
    public Vector3 MaximumAngularShake = new(5);
    public Vector3 MaximumTranslationShake = new(0.75f);

    private float _trauma;
    /// <summary>
    /// The offsets added in the last frame, not places the object has been.
    /// </summary>
    private Vector3 _lastPosition;
    private Vector3 _lastRotation;

    /// <summary>
    /// Stress adds up but stops at 1, so repeated hits can't shake beyond the maximum strength.
    /// </summary>
    public void Shake(float stress) => _trauma = Scalar.Clamp01(_trauma + stress);

    protected override void OnFrame()
    {
        // A higher exponent softens small shakes: a trauma of 0.5 gives 0.5 at exponent 1 but 0.25
        // at 2.
        var strength = MathF.Pow(_trauma, TraumaExponent);
        if (strength > 0)
        {
            var time = Clock.Time * Frequency;
            var shift = MaximumTranslationShake * Noise.Wobble(0, time);
            var turn = MaximumAngularShake * Noise.Wobble(3, time);
            Offset(shift * strength, turn * strength);
            // Heals by 1 a second, so even a full shake ends within about a second.
            _trauma = Scalar.Clamp01(_trauma - Clock.DeltaTime);
        }
        else if (_lastPosition != Vector3.Zero || _lastRotation != Vector3.Zero)
        {
            // Takes back the last offset once the shake is over.
            Offset(Vector3.Zero, Vector3.Zero);
        }
    }

    private void Offset(Vector3 position, Vector3 rotation)
    {
        // Adds only the change since the last frame, so movement by other code is kept: going from
        // 0.2 to 0.5 adds 0.3.
        Transform.LocalPosition += position - _lastPosition;
        Transform.LocalAngles += rotation - _lastRotation;
        (_lastPosition, _lastRotation) = (position, rotation);
    }
}
