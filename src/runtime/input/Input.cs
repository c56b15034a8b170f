namespace Parapet.Runtime;

/// <summary>This frame's fingers and keys.</summary>
public static class Input
{
    /// <summary>The fingers in the order they came down, including those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>Notches that the wheel turned in this frame, positive away from the user.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The characters typed in this frame, for the text input that has the focus.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>The keys that went down or repeated in this frame, for the text input that has the focus.</summary>
    public static ReadOnlySpan<Key> TypedKeys => Feed.TypedKeys;

    /// <summary>Lets keys reach components. A desktop always has a keyboard, and a player must not hit a shortcut.</summary>
    public static bool DeveloperMode { get; set; }

    /// <summary>Set while a text input has the focus, so that typing sets off no shortcut.</summary>
    public static bool IsTyping { get; set; }

    internal static InputFeed Feed => field ??= new InputFeed();

    private static bool ShortcutsAllowed => DeveloperMode && !IsTyping;

    public static bool WasPressed(Key key) => ShortcutsAllowed && Feed.WasPressed(key);
}
