/*
 * Turns polled window state into events on an InputFeed, once for each call of Pump. Pump first
 * handles a lost focus, then the mouse, then the keys. Fields kept between calls let it compare
 * the last state with the present one, so that presses and releases are sent only on a change.
 */
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Reports the window's mouse and keyboard to the game; the mouse's first button is the finger.</summary>
public sealed class InputPump(InputFeed feed)
{
    /// <summary>
    /// Pairs by name, so a Key whose name KeyboardKey lacks makes Enum.Parse throw when the type is
    /// initialised. The keypad's Enter is added by hand as a second way to Key.Enter.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly FirstMouseButton button = new();
    private readonly List<KeyboardKey> heldKeys = [];
    private bool wasButtonDown;
    private bool wasFocused;
    private bool isTouching;

    public void Pump()
    {
        bool isFocused = Raylib.IsWindowFocused();
        if (wasFocused && !isFocused)
            LetGo();
        wasFocused = isFocused;

        PumpMouse();
        PumpKeys();
    }

    /// <summary>Lifts the finger, as when the player has turned to another window.</summary>
    public void LetGo()
    {
        if (isTouching)
            feed.Release();
        isTouching = false;
    }

    private static Vector2 PointerOnScreen()
    {
        var pixels = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // At least 1 by 1, so that a window of no size causes no division by zero.
        var window = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var share = Raylib.GetMousePosition() / window;
        // The mouse counts from the top and the viewport from the bottom: at a quarter of the way
        // down, share.Y becomes 0.75.
        return GameWindow.Viewport.ToScreen(share with { Y = 1 - share.Y } * pixels);
    }

    private void PumpMouse()
    {
        var pointer = PointerOnScreen();
        var isDown = button.Read();
        // A press that starts outside the safe area still sets wasButtonDown, so dragging it
        // inside does not start a touch.
        if (isDown && !wasButtonDown && Screen.SafeArea.Contains(pointer))
        {
            feed.Press(pointer);
            isTouching = true;
        }
        else
        {
            feed.Move(pointer);
        }

        if (!isDown)
            LetGo();
        wasButtonDown = isDown;
        feed.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private void PumpKeys()
    {
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(heldKeys[i]))
            {
                feed.ReleaseKey(Keys[heldKeys[i]]);
                heldKeys.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(heldKeys[i]))
            {
                feed.PressKey(Keys[heldKeys[i]]);
            }
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            feed.PressKey(key);
            heldKeys.Add(pressed);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
            feed.Type(char.ConvertFromUtf32(character));
    }
}
