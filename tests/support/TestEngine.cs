using System.Collections.Concurrent;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Testing;

/// <summary>A run with no window, in a data folder of its own. Disposing of it fails on any unexpected error.</summary>
public partial class TestEngine : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly GameDefinition game;
    private readonly EngineOptions options;
    private readonly bool ownsDataFolder;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> toleratedErrors = [];
    private DateTime launchTime = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>With no <paramref name="game"/>, an empty scene and the calling test project's code.</summary>
    /// <param name="prepare">Gets the data folder before the first boot, to put files there.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public TestEngine(
        GameDefinition? game = null, int seed = 1, IReadOnlyList<object>? services = null, Action<string>? prepare = null,
        string? dataFolder = null)
    {
        this.game = game ?? new GameDefinition { Code = Assembly.GetCallingAssembly() };
        ownsDataFolder = dataFolder is null;
        options = new EngineOptions
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("parapet-").FullName,
            Seed = seed,
            Services = services ?? [],
            WallClock = () => launchTime.AddSeconds(Clock.PreciseRealTime),
            OnLog = log.Enqueue,
        };
        prepare?.Invoke(DataFolder);
        Engine = Engine.Boot(this.game, options);
        Input = new FeedHand(this);
    }

    /// <summary>Raised after every frame, whichever helper stepped it.</summary>
    public event Action? Stepped;

    public Engine Engine { get; private set; }
    /// <summary>The player's hand: the game's own input feed, unless a real pointer stands in for it.</summary>
    public IHand Input { get; set; }
    public string DataFolder => options.DataFolder;
    public IReadOnlyCollection<LogEntry> Logged => log;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        log.Where(entry => entry.IsFailure && !toleratedErrors.Exists(entry.Message.Contains));

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(frameTime);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through some seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Sets the computer's clock forward or back, with no time passing in the game.</summary>
    public void ShiftWallClock(TimeSpan by) => launchTime += by;

    public void WaitUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
            {
                var errors = string.Join('\n', UnexpectedErrors.Take(3));
                throw new TimeoutException($"Still waiting after {timeout} s for {what}\n{errors}");
            }

            Step();
        }
    }

    /// <summary>A press in one frame and its release in the next.</summary>
    public void Tap(Vector2 position)
    {
        Input.Press(position);
        Input.Release();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.Release();
        Step();
    }

    /// <summary>Quits (or with <paramref name="crash"/> just stops) and starts again in the same data folder.</summary>
    /// <param name="meanwhile">Runs between the two, to change files.</param>
    public virtual void Relaunch(TimeSpan away = default, bool crash = false, Action? meanwhile = null)
    {
        if (!crash)
            Engine.Quit();
        meanwhile?.Invoke();
        launchTime = Clock.UtcNow + away;
        Engine = Engine.Boot(game, options);
    }

    public bool HasLogged(string text) => log.Any(entry => entry.Message.Contains(text));

    /// <summary>Checks that an error containing <paramref name="text"/> has been logged, and excuses it.</summary>
    public void ExpectError(string text)
    {
        if (!log.Any(entry => entry.IsFailure && entry.Message.Contains(text)))
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
        TolerateError(text);
    }

    /// <summary>Drops all but the unexpected errors, so that a run of hours does not hold on to its whole log.</summary>
    public void TrimLog()
    {
        var kept = UnexpectedErrors.ToList();
        log.Clear();
        kept.ForEach(log.Enqueue);
    }

    public void TolerateError(string text) => toleratedErrors.Add(text);

    public void Dispose()
    {
        Engine.Quit();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (UnexpectedErrors.Any())
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', UnexpectedErrors.Distinct().Take(5))}");
    }
}
