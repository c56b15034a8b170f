/// <summary>Runs a stored one-shot action.</summary>
public static class Continuation
{
    /// <summary>The slot is emptied first, so the action may store its successor there and never runs twice.</summary>
    public static void RunOnce(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
