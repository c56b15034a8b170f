using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>A frame of work that is run many times for its median duration.</summary>
internal abstract class TimedFrame
{
    public const int Turns = 100;
    private const int FramesInTurn = 30;

    private readonly List<double> milliseconds = [];

    public int Frames { get; private set; }

    public long Hits { get; private set; }

    public double MedianMilliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    /// <summary>Short turns let every frame suffer alike from whatever else the machine is doing.</summary>
    /// <remarks>The first half are for the compiler, which optimises a method only after it has been busy for a while.</remarks>
    public static void RunInTurns(int turns, params TimedFrame[] frames)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            foreach (var frame in frames)
                frame.RunTurn(isTimed: turn >= turns / 2);
        }
    }

    /// <summary>Does one frame's work and answers how many times a shot or a ray touched an enemy.</summary>
    protected abstract int Run(int frame);

    private void RunTurn(bool isTimed)
    {
        for (var i = 0; i < FramesInTurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Hits += Run(Frames++);
            if (isTimed)
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
