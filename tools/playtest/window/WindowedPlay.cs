using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>
/// Shows a run in a real window and has its player press through the display's pointer instead of the input feed.
/// </summary>
internal sealed class WindowedPlay : IDisposable
{
    private readonly TestEngine game;
    private readonly GameWindow window = new(height: 960);
    private readonly RealPointer pointer;
    private InputFeed? pumped;
    private InputPump? pump;

    public WindowedPlay(TestEngine game)
    {
        this.game = game;
        pointer = new RealPointer(game);
        game.Input = pointer;
        game.Stepped += ShowAndListen;
    }

    public void Dispose()
    {
        game.Stepped -= ShowAndListen;
        pointer.Dispose();
        window.Dispose();
    }

    private void ShowAndListen()
    {
        window.Show(paced: false);

        // A relaunch boots a new engine, with a feed of its own.
        if (pumped != game.Engine.Input)
            (pumped, pump) = (game.Engine.Input, new InputPump(game.Engine.Input));
        pump!.Pump();
    }
}
