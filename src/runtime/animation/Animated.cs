namespace Parapet.Runtime;

/// <summary>A component that the engine advances once a frame in game time, after the tweens.</summary>
public abstract class Animated : Component
{
    [NotCopied] private bool isListed;

    private static List<Animated> Listed => field ??= [];

    internal static void AdvanceAll()
    {
        var (listed, kept) = (Listed, 0);
        for (var i = 0; i < listed.Count; i++)
        {
            var animated = listed[i];
            animated.isListed = animated.IsRunning;
            if (!animated.isListed)
                continue;

            listed[kept++] = animated;
            try
            {
                animated.Advance(Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                // A clip that does not fit its objects would fail the same way every frame.
                animated.Enabled = false;
                Log.Exception(exception);
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    internal abstract void Advance(float deltaTime);

    protected override void OnEnable()
    {
        if (!isListed)
            Listed.Add(this);
        isListed = true;
    }
}
