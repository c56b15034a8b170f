using System.IO;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>The window, which shows the last frame that the engine stepped. A process can have one open at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Parapet";
    private const float ShareOfMonitor = 0.88f;

    private static bool isOpening;

    private readonly FramePainter painter;
    private readonly SmoothingGovernor governor = new();
    private int frameRate;
    private int refreshRate;
    private int scenesLoaded = -1;

    /// <summary>With no display or no OpenGL 3.3 this says so and ends the process, which is otherwise about to crash.</summary>
    /// <param name="height">In pixels; when not given, what suits the monitor.</param>
    public GameWindow(int? height = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        var sprites = System.Threading.Tasks.Task.Run(() => new SpriteAtlas(Assets.PathOf("sprites")));

        // Only macOS measures windows in points; elsewhere a size taken from the monitor is in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(density | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.VSyncHint);
        isOpening = true;
        Raylib.InitWindow(WidthFor(height ?? Screen.Height / 2), height ?? Screen.Height / 2, Title);
        isOpening = false;

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 6, Screen.Height / 6);
        if (height is null)
            FitToMonitor();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        painter = new FramePainter(sprites.Result);
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool SmoothsEdges => governor.IsSmoothing;

    public bool WasClosed
    {
        // The library reports a close for one poll only.
        get => field |= Raylib.WindowShouldClose();
    }

    /// <summary>Where a point of the logical screen is on the display, in the display's own units from its top left.</summary>
    public static Vector2 OnDisplay(Vector2 point)
    {
        var pixels = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var share = Viewport.ToPixel(point) / Vector2.Max(pixels, Vector2.One);
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return Raylib.GetWindowPosition() + share with { Y = 1 - share.Y } * size;
    }

    internal static Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws the frame, gathers input, and waits out the rest of the frame's time unless told not to.</summary>
    public void Show(bool paced = true)
    {
        var wanted = paced ? Screen.TargetFrameRate : 0;
        if (wanted != frameRate)
            Raylib.SetTargetFPS(frameRate = wanted);
        if (scenesLoaded != Scenes.LoadCount)
            BeginScene();

        Raylib.BeginDrawing();
        painter.Paint(DrawList.Current, Viewport, governor.IsSmoothing);
        Raylib.EndDrawing();
        if (DrawList.Current.Views.Count > 0)
            governor.Observe(Raylib.GetFrameTime(), 1f / Math.Min(Screen.TargetFrameRate, refreshRate));
    }

    /// <summary>Draws the frame and writes it, without the letterbox, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        var viewport = Viewport;
        Raylib.BeginDrawing();
        painter.Paint(DrawList.Current, viewport, smoothEdges: true);

        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.EndDrawing();
        Raylib.ImageCrop(
            ref picture, new Rectangle(viewport.X, height - viewport.Y - viewport.Height, viewport.Width, viewport.Height));
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"The picture {path} could not be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Draws nothing for a while, but keeps hearing from the system.</summary>
    internal void Idle(TimeSpan time)
    {
        Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    private void BeginScene()
    {
        scenesLoaded = Scenes.LoadCount;
        governor.BeginScene();
        refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : int.MaxValue;
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;

        var fit = Viewport.Letterboxed((int)room.X, (int)(room.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fit.Width, fit.Height)) / 2;
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SetIcon()
    {
        // On macOS a window has no icon of its own.
        if (OperatingSystem.IsMacOS())
            return;

        var icon = Raylib.LoadImage(Assets.PathOf("sprites/crest.png"));
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static string? FatalLack(string warning)
    {
        // The numbers are those of the errors for an unavailable interface, version and pixel format.
        string[] noContext =
            ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];
        if (warning.Contains("Failed to initialize GLFW"))
            return "there is no display.";
        return noContext.Any(warning.Contains) ? "the display has no OpenGL 3.3." : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isOpening && FatalLack(message) is { } lack)
        {
            // An exception cannot cross the library's frames, and returning to it ends in a segmentation fault.
            new StartupException(lack).Report();
            Environment.Exit(StartupException.ExitCode);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
        else if (!isOpening)
            Log.Warning(message);
    }
}
