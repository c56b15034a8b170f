using System.Globalization;
using System.IO;
using System.Reflection;

namespace Parapet.Runtime;

/// <summary>One run of a game, from boot to quit, advanced a frame at a time by whoever holds it.</summary>
public sealed class Engine
{
    private static Engine? current;

    private readonly GameDefinition game;
    private readonly EngineOptions options;
    private readonly CodeBase code;
    private readonly List<object> services;

    private Engine(GameDefinition game, EngineOptions options, CodeBase code)
    {
        (this.game, this.options, this.code) = (game, options, code);
        services = [.. options.Services];
    }

    /// <summary>Every type of the running game and of the layers under it.</summary>
    public static IReadOnlyList<Type> Types => Current.code.Types;

    public InputFeed Input => Runtime.Input.Feed;
    public bool HasQuit { get; private set; }

    internal static GameDefinition Game => Current.game;
    internal static EngineOptions Options => Current.options;

    private static Engine Current => current ?? throw new InvalidOperationException("No engine has been booted.");

    /// <summary>Starts a run from fresh static state. An earlier run in this process ends as if it had crashed.</summary>
    public static Engine Boot(GameDefinition game, EngineOptions options)
    {
        var code = CodeBase.Of(game.Code);
        code.ResetRunState();
        var engine = current = new Engine(game, options, code);
        Clock.Start(options.WallClock);
        Rng.Seed(options.Seed);
        Log.Written += LogWriter(options.DataFolder);
        Log.Written += options.OnLog;
        Disk.FinishInterruptedStep();

        foreach (var method in code.StartUpMethods)
            Log.Guard(method.CreateDelegate<Action>());
        if (game.Scenes.Count > 0)
            Scenes.Replace(0);
        return engine;
    }

    /// <summary>The service of that type that was handed in at boot, if any.</summary>
    public static T? Service<T>() where T : class
    {
        foreach (var service in Current.services)
        {
            if (service is T match)
                return match;
        }
        return null;
    }

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    /// <param name="pictureSeconds">The time between two pictures, when the window takes several steps for each.</param>
    public void Step(float realSeconds, float? pictureSeconds = null)
    {
        if (HasQuit || current != this)
            throw new InvalidOperationException("This run is over.");
        var lifecycle = Lifecycle.Current;

        Clock.Advance(realSeconds, pictureSeconds ?? realSeconds);
        Scenes.AdvanceLoads();
        Input.BeginFrame();
        Log.Guard(Ui.HandleInput);

        lifecycle.CallFirstFrames();
        while (Clock.TakePhysicsStep())
        {
            lifecycle.PhysicsStep.Call();
            Simulation.Current.Step(Clock.PhysicsStep);
            ScenePhysics2D.Step();
        }
        Simulation.Current.Show(Clock.PhysicsProgress);

        lifecycle.Frame.Call();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Animated.AdvanceAll();

        lifecycle.CallFirstFrames();
        Entities.EntityWorld.UpdateDefault(Clock.DeltaTime);

        lifecycle.CallFirstFrames();
        lifecycle.AfterFrame.Call();
        Log.Guard(Ui.LayOut);

        DrawList.Current.Build();

        Routine.ResumeAll(endOfFrame: true);
        lifecycle.CompleteDestructions();
    }

    /// <summary>Runs the quit hooks and ends the run. Further calls do nothing.</summary>
    public void Quit()
    {
        if (HasQuit || current != this)
            return;
        HasQuit = true;
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsCreated))
            component.Call(Hook.Quit);
        Preferences.Flush();
        Simulation.Current.Release();
    }

    internal static bool IsOurs(Assembly assembly) => IsOurs(assembly.GetName());

    internal static bool IsOurs(AssemblyName name) => name.Name!.StartsWith(nameof(Parapet), StringComparison.Ordinal);

    private static Action<LogEntry> LogWriter(string dataFolder)
    {
        var file = new CappedLineFile(Path.Combine(dataFolder, "logs", "game.log"));
        return entry => file.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:s} {entry}"));
    }
}
