namespace Parapet.Desktop;

/// <summary>
/// Says how many equal steps to take before each picture, so that a slow machine plays the same game as a fast one.
/// </summary>
/// <remarks>
/// Splash damage is dealt per step and the aim's sensitivity grows with a step's length, so steps must not stretch.
/// </remarks>
public sealed class StepPacer
{
    /// <summary>
    /// Time lost beyond this many steps is not made up: the game slows down, and after a load it does not leap.
    /// </summary>
    public const int MostSteps = 6;

    private float owed;

    public int StepsFor(float elapsed, float stepLength)
    {
        // Rounding keeps a display's jitter from making some pictures two steps and others none.
        owed += elapsed / stepLength;
        var steps = (int)float.Clamp(MathF.Round(owed), 1, MostSteps);
        owed = float.Clamp(owed - steps, -0.5f, 0.5f);
        return steps;
    }
}
