namespace QuillmarTools.Consoles;

/// <summary>One line of the console.</summary>
public sealed class Command(string text, Color color)
{
    /// <summary>The real time at which the line was made; 0 for one made off the main thread.</summary>
    public readonly double Time = Console.IsMainThread ? Clock.PreciseRealTime : 0;

    public readonly string Text = text;
    public readonly Color Color = color;

    public Command(string text) : this(text, Color.White) { }
}
