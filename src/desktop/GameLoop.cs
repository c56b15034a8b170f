/*
 * Runs one game from launch to exit. Run locks the data folder, starts the precompiler, opens the
 * window, boots the engine and the sound, and then hands over to Play. Play turns real time into
 * equal engine steps and shows one picture a turn, until a signal, the window or the engine ends
 * it. Signals merely cancel a token that the loop checks, so the engine still quits in the usual
 * way.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Parapet.Desktop;

/// <summary>Plays a game in a window until the window is closed or the process is asked to end.</summary>
public static class GameLoop
{
    /// <summary>
    /// A minimised window is looked at about twenty times a second, which bounds how long a restore
    /// or a stop request waits.
    /// </summary>
    private static readonly TimeSpan PausedPollInterval = TimeSpan.FromMilliseconds(50);

    public static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <param name="prepareSounds">Run on a worker thread, if there is a device to hear them on.</param>
    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static void Run(GameDefinition game, string dataFolder, Action? prepareSounds = null)
    {
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestStop);
        // Taken before the window opens, so a refused folder ends the start with no window shown.
        // Being disposed in reverse order, the lock outlives the window and the sound.
        using var folderLock = new DataFolderLock(dataFolder);
        Precompiler.Start(game);
        using var window = new GameWindow();

        var engine = Engine.Boot(game, new EngineOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            OnLog = ShowFailure,
        });
        using var audio = AudioOutput.Open(Audio.Mixer);
        if (audio is not null && prepareSounds is not null)
            ThreadPool.QueueUserWorkItem(_ => Log.Guard(prepareSounds));

        try
        {
            Play(engine, window, audio, stop.Token);
        }
        finally
        {
            // Runs before the usings above are disposed, so the folder is still locked while the
            // engine quits.
            engine.Quit();
        }

        void RequestStop(PosixSignalContext signal)
        {
            // Holds back the signal's default action, which would end the process before the
            // engine could quit.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void Play(Engine engine, GameWindow window, AudioOutput? audio, CancellationToken stop)
    {
        var input = new InputPump(engine.Input);
        var pacer = new StepPacer();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!IsOver())
        {
            input.Pump();
            var elapsed = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            var (isFirst, stepLength) = (Clock.Frame == 0, 1f / Screen.TargetFrameRate);
            // With steps of 1/60 s, a picture that took 0.034 s owes 2.04 steps and gets 2.
            // HasQuit is checked before each, so a quit in the first skips the second.
            for (var steps = pacer.StepsFor(elapsed, stepLength); steps > 0 && !engine.HasQuit; steps--)
                engine.Step(stepLength, pictureSeconds: elapsed);
            window.Show();
            if (isFirst)
                Log.Info($"The first frame was shown {SinceLaunch.TotalMilliseconds:0} ms after launch.");
            if (!window.IsMinimised)
                continue;

            input.LetGo();
            audio?.Pause();
            while (window.IsMinimised && !IsOver())
                window.Idle(PausedPollInterval);
            audio?.Resume();
            // Restarts the measurement, so that the time spent minimised is not owed as steps.
            lastFrame = Stopwatch.GetTimestamp();
        }

        bool IsOver() => stop.IsCancellationRequested || window.WasClosed || engine.HasQuit;
    }

    private static void ShowFailure(LogEntry entry)
    {
        if (entry.IsFailure)
            Console.Error.WriteLine(entry);
    }
}
