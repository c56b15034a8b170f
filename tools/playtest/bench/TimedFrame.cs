using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>A frame of work that is run many times for its median duration.</summary>
internal abstract class TimedFrame
{
    private const int Turns = 100;
    private const int FramesInTurn = 30;

    // The first turns are for the compiler, which optimises a method only after it has been busy for a while.
    private const int WarmUpTurns = 50;

    private readonly List<double> milliseconds = [];

    public int Frames { get; private set; }

    public long Hits { get; private set; }

    public double MedianMilliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    /// <summary>Short turns let every frame suffer alike from whatever else the machine is doing.</summary>
    public static void RunInTurns(params TimedFrame[] frames)
    {
        for (var turn = 0; turn < Turns; turn++)
        {
            foreach (var frame in frames)
                frame.RunTurn(isTimed: turn >= WarmUpTurns);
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
