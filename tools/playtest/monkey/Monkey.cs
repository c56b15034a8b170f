namespace Parapet.Playtest;

/// <summary>Does one thoughtless thing at a time, of the kinds that fingers and computers do.</summary>
internal sealed class Monkey(TestGame game, Random chance)
{
    public void Act()
    {
        switch (chance.Next(100))
        {
            case < 35: PressSomething(times: 1); break;
            case < 50: PressSomething(times: chance.Next(2, 5)); break;
            case < 54: PressTwoThingsAtOnce(); break;
            case < 57: Hammer(); break;
            case < 66: game.Tap(Anywhere()); break;
            case < 84: game.Drag(Anywhere(), Anywhere(), frames: chance.Next(1, 90)); break;
            case < 87: game.Step(frameTime: chance.NextSingle() * 3); break;
            case < 88: game.Step(frames: chance.Next(60), frameTime: chance.NextSingle() * Clock.LongestFrame); break;
            case < 90: game.PressKey((Key)chance.Next(Enum.GetValues<Key>().Length)); break;
            default: game.Wait(chance.NextSingle() * 2); break;
        }
        game.Step(chance.Next(1, 20));
    }

    private Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    private Vector2 AnyControl()
    {
        // The corner cannot be seen until it is unlocked. Aimed at, it would have the monkey in the console most of the time.
        var controls = game.Pressable.FindAll(control => Input.DeveloperMode || control.Name != ConsoleScreen.CornerName);
        return controls.Count > 0 ? controls[chance.Next(controls.Count)].UiRect.ScreenCenter : Anywhere();
    }

    private void PressSomething(int times)
    {
        var position = AnyControl();
        for (var i = 0; i < times; i++)
            game.Tap(position);
    }

    /// <summary>Taps on while the screen changes under the finger, to find any frame that expects no press.</summary>
    private void Hammer()
    {
        var (first, second) = (AnyControl(), AnyControl());
        for (var taps = chance.Next(10, 80); taps > 0; taps--)
            game.Tap(chance.Next(2) == 0 ? first : second);
    }

    /// <summary>The second press was aimed before the first changed the screen.</summary>
    private void PressTwoThingsAtOnce()
    {
        var (first, second) = (AnyControl(), AnyControl());
        game.Tap(first);
        game.Tap(second);
    }
}
