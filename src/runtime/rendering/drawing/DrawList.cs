namespace Parapet.Runtime;

/// <summary>Everything that one frame shows, as plain data: it is built, and can be counted, with or without a window.</summary>
public sealed class DrawList
{
    private readonly List<IDrawSource> sources = [];
    private readonly List<Camera> cameras = [];
    private readonly List<CameraView> spareViews = [];
    private readonly List<CameraView> views = [];
    private readonly List<Renderer> changedVisibility = [];

    /// <summary>The list of the last frame. It is filled afresh in each.</summary>
    public static DrawList Current => field ??= new DrawList();

    /// <summary>In drawing order. A camera whose picture a later one covers has none.</summary>
    public IReadOnlyList<CameraView> Views => views;

    /// <summary>The full-screen passes that the views' picture goes through before the interface is drawn.</summary>
    public ScreenPasses Passes { get; } = new();

    public UiDrawList Interface { get; } = new();

    /// <summary>Particles drawn over the interface, in screen pixels.</summary>
    public QuadList Sparkles { get; } = new();

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    internal List<Camera> Cameras => cameras;

    internal List<ParticleEffect> InterfaceEffects { get; } = [];

    public static void AddSource(IDrawSource source) => Current.sources.Add(source);

    public static void RemoveSource(IDrawSource source) => Current.sources.Remove(source);

    internal void Build()
    {
        BuildViews();
        Passes.Build(cameras);
        Interface.Build();
        Sparkles.Clear();
        foreach (var effect in InterfaceEffects)
            effect.DrawSprites(Sparkles, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

        Count();
        ReportVisibility();
    }

    private void BuildViews()
    {
        views.Clear();
        cameras.Sort(static (a, b) => (a.Order, a.EnabledAt).CompareTo((b.Order, b.EnabledAt)));
        var first = Math.Max(0, cameras.FindLastIndex(static camera => camera.Clear != CameraClear.DepthOnly));
        for (var i = first; i < cameras.Count; i++)
        {
            if (spareViews.Count == views.Count)
                spareViews.Add(new CameraView());

            var view = spareViews[views.Count];
            views.Add(view);
            view.Begin(cameras[i]);
            for (var source = 0; source < sources.Count; source++)
                Ask(sources[source], view);
            view.Finish();
        }
    }

    private static void Ask(IDrawSource source, CameraView view)
    {
        try
        {
            source.Draw(view);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Count()
    {
        Triangles = 2 * (Passes.Materials.Count + Interface.Quads.Length + Sparkles.Count);
        DrawCalls = Passes.Materials.Count + Interface.Runs.Length + Math.Sign(Sparkles.Count);
        foreach (var view in views)
        {
            Triangles += view.Triangles;
            DrawCalls += view.DrawCalls;
        }
    }

    private void ReportVisibility()
    {
        // Listeners may switch renderers on and off, so they are told only once the sources have been gone through.
        changedVisibility.Clear();
        foreach (var source in sources)
        {
            if (source is Renderer renderer && renderer.TakeVisibilityChange())
                changedVisibility.Add(renderer);
        }

        foreach (var renderer in changedVisibility)
            renderer.SetVisible(!renderer.IsVisible && renderer.IsRunning);
    }
}
