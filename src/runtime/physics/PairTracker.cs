namespace Parapet.Runtime;

/// <summary>Compares the pairs that touch in one physics step with those of the step before.</summary>
internal sealed class PairTracker<T>(Action<T, T> begin, Action<T, T>? stay, Action<T, T> end) where T : class
{
    private List<(T First, T Second)> before = [];
    private List<(T First, T Second)> now = [];

    public void Add(T first, T second)
    {
        if (!Holds(now, first, second))
            now.Add((first, second));
    }

    /// <summary>Reports each pair from either side. It follows the search, since listeners may change the scene.</summary>
    public void Report()
    {
        foreach (var (first, second) in now)
            CallBothWays(Holds(before, first, second) ? stay : begin, first, second);
        foreach (var (first, second) in before)
            CallBothWays(Holds(now, first, second) ? null : end, first, second);

        (before, now) = (now, before);
        now.Clear();
    }

    private static bool Holds(List<(T, T)> pairs, T first, T second) =>
        pairs.Contains((first, second)) || pairs.Contains((second, first));

    private static void CallBothWays(Action<T, T>? call, T first, T second)
    {
        call?.Invoke(first, second);
        call?.Invoke(second, first);
    }
}
