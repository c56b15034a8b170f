/*
 * Passes blended values to a callback, starting from a value read in Begin if a reader was given.
 */
namespace Parapet.Runtime;

/// <summary>A tween that blends one value into another.</summary>
internal sealed class ValueTween<T>(Func<T>? read, T from, T to, float duration, Action<T> apply, Func<T, T, float, T> blend)
    : Tween(duration)
{
    private protected override void Begin()
    {
        if (read is not null)
            from = read();
    }

    /// <summary>
    /// Exactly 1 bypasses blend, whose rounding might miss the target.
    /// </summary>
    private protected override void Apply(float progress) => apply(progress == 1 ? to : blend(from, to, progress));
}
