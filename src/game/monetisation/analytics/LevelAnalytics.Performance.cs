public sealed partial class LevelAnalytics
{
    private const int mediumFpsTreshold = 30;
    private const int criticalFpsTreshold = 15;
    /// <summary>
    /// Block size of the average: with a sample every 0.1 seconds, about ten seconds of play.
    /// </summary>
    private const int maxArrayLength = 100;
    /// <summary>
    /// Also the highest minimum that can be reported: a level run at 120 throughout still gives 60.
    /// </summary>
    private const int InitialMinFps = 60;
    private const float SampleInterval = 0.1f;

    private int maxFps;
    private int minFps = InitialMinFps;
    private int underMediumFpsTresholdCount;
    private int underCriticalFpsTresholdCount;
    private int[] fpsArray = new int[maxArrayLength];
    private int currentFpsArrayIndex;
    private int totalFpsArrayLoopCount;
    private Routine? performanceLoop;

    public int CurrentAverageFps { get; private set; }

    public void StartPerformanceLoop()
    {
        maxFps = underMediumFpsTresholdCount = underCriticalFpsTresholdCount = 0;
        minFps = InitialMinFps;
        fpsArray = new int[maxArrayLength];
        currentFpsArrayIndex = totalFpsArrayLoopCount = CurrentAverageFps = 0;
        // Comes after the reset, so that it folds zero samples and leaves the average at 0 while
        // it ends a loop that still runs.
        StopPerformanceLoop();
        performanceLoop = Run(SampleFrameRate());
    }

    public void StopPerformanceLoop()
    {
        // Brings the samples of the unfinished block into the average; a report sent before this
        // would lack them.
        FoldIntoAverage(currentFpsArrayIndex);
        performanceLoop?.Stop();
    }

    public void SendPerformanceReport()
    {
        Log.Info($"Send performance report, max:{maxFps}, min:{minFps}, "
            + $"under30fps:{underMediumFpsTresholdCount}, under15fps:{underCriticalFpsTresholdCount}");
        Log.Info("Average FPS = " + CurrentAverageFps);
        // The level index is not padded here: a saved level 6 goes out as "7", where
        // currentCumulatedLevelIndex would give "0007".
        Events?.EventCustom("custom_performance")
            .AddParameter("level_index", Text(Save.CumulatedLevel + 1))
            .AddParameter("max_fps", Text(maxFps))
            .AddParameter("min_fps", Text(minFps))
            .AddParameter("under_medium_treshold_count", Text(underMediumFpsTresholdCount))
            .AddParameter("under_critical_treshold_count", Text(underCriticalFpsTresholdCount))
            .AddParameter("average_fps", Text(CurrentAverageFps))
            .Send();
    }

    private IEnumerable<Pause> SampleFrameRate()
    {
        while (true)
        {
            // One sixtieth has no exact float, and its inverse must not be truncated to 59.
            if (Clock.PictureTime > 0)
                Record((int)(1 / Clock.PictureTime + 0.001f));
            yield return Pause.RealSeconds(SampleInterval);
        }
    }

    private void Record(int fps)
    {
        minFps = Math.Min(minFps, fps);
        maxFps = Math.Max(maxFps, fps);
        // The two counts do not overlap: 10 counts as critical only, 20 as medium only, 30 as
        // neither.
        if (fps < criticalFpsTreshold)
            underCriticalFpsTresholdCount++;
        else if (fps < mediumFpsTreshold)
            underMediumFpsTresholdCount++;

        if (currentFpsArrayIndex == maxArrayLength)
        {
            // A full block is folded only when the next sample needs room, and before the loop
            // count rises, since the fold takes that count as the number of blocks already in the
            // average.
            FoldIntoAverage(maxArrayLength);
            totalFpsArrayLoopCount++;
            currentFpsArrayIndex = 0;
        }
        fpsArray[currentFpsArrayIndex++] = fps;
    }

    private void FoldIntoAverage(int count)
    {
        var sum = 0;
        foreach (var sample in fpsArray.AsSpan(0, count))
            sum += sample;
        // Max keeps a fold of zero samples from dividing by zero.
        var mean = sum / Math.Max(1, count);
        var earlier = totalFpsArrayLoopCount * maxArrayLength;
        // Weighs the new mean against the earlier blocks: after one block at 60, a full block at
        // 40 gives (4000 + 6000) / 200 = 50. An average of 0 counts as none yet, and the mean is
        // taken as it is.
        CurrentAverageFps = CurrentAverageFps <= 0
            ? mean
            : (int)Math.Round((mean * count + earlier * CurrentAverageFps) / (double)(count + earlier));
    }
}
