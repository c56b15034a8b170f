using Parapet.DevTools;
using QuillmarTools.Menus;
using QuillmarTools.Menus.Utils;
using QuillmarTools.SoundManager;
using QuillmarTools.TouchInput;

namespace Parapet.Content;

/// <summary>The three settings that demos play in, each with a heading and room for buttons and the log.</summary>
internal sealed class DemoStage
{
    public const float Width = Screen.Width - 2 * Theme.Margin;

    // Under the game's own canvases, which some demos open.
    private const int SortingOrder = 1;

    private readonly List<SceneObject> roots = [];
    private readonly Image heading;
    private readonly UiRect footer;
    private UiRect? buttons;

    private DemoStage(string title, string hint)
    {
        Page = Canvas.Overlay("Demo", SortingOrder);
        heading = Page.AddPanel(Width, 230).Dock(Anchor.Top, 0, -Theme.Margin);
        heading.AddTitle(title, 88).Sized(900, 110).At(0, 42);
        heading.AddText(hint, Theme.SmallSize, Theme.Mist).Sized(940, 70).At(0, -52);
        footer = Page.AddChild("Safe area", new SafeArea()).Stretch()
            .AddChild("Footer", new ColumnLayout { Spacing = 28, Alignment = Anchor.Bottom }).Stretch(Theme.Margin).UiRect;
        Add(Page.SceneObject.With(new DeveloperKeys()));
        Add(new SceneObject("Sound").With(new SoundManager(), new AudioSourcePooler()));
    }

    public UiRect Page { get; }

    /// <summary>Interface only.</summary>
    public static DemoStage Panel(string title, string hint)
    {
        var stage = new DemoStage(title, hint);
        stage.Page.AddBackdrop(Theme.Blue.Shaded(0.7f)).Transform.SiblingIndex = 0;
        return stage;
    }

    /// <summary>A chequered floor under the sky, seen from <paramref name="eye"/>.</summary>
    public static DemoStage Studio(string title, string hint, Vector3 eye, Vector3 focus = default, float floorLevel = 0)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera());
        camera.Transform.SetPose(eye, Quaternion.LookAlong(focus - eye));
        var floor = new SceneObject("Floor", new Transform { LocalPosition = Vector3.Up * floorLevel })
            .With(new Renderer { Mesh = DemoModels.Floor })
            .With(new BoxCollider { Size = new Vector3(400, 2, 400), Center = Vector3.Down });
        var touch = new TouchInputHandler { Settings = new TouchManagerSettings(), autoEnabledOnStart = true };
        return new DemoStage(title, hint).Add(camera, floor, new SceneObject("Touch input").With(touch));
    }

    /// <summary>The game's own scene in the first world, with no level started.</summary>
    public static DemoStage Field(string title, string hint)
    {
        var loader = new SceneLoader { gameState = GameAssets.State, DoNotOverrideCurrentLoadedScene = true };
        var stage = new DemoStage(title, hint)
            .Add(new SceneObject("Scene loader").With(loader), Decors.Of(0, alternative: false).SceneObject.CopyDetached())
            .Add([.. GameScene.Build().Where(root => !NeedsALevel(root))]);
        stage.Find<GameStarter>().loadLevel = false;

        // The pointer is the demo's: a drag must not turn the player's aim, and the camera with it.
        stage.Run(new AtSecondFrame(() => TouchInputHandler.INSTANCE!.SetActive(false)));
        return stage;

        // The debug commands load levels, and only a level's start would lift the fader.
        static bool NeedsALevel(SceneObject root) => root.Get<SkarnMethods>() is not null
            || root.GetInChildren<ImageFader>(includeInactive: true)?.SceneObject.Tag == "Fader";
    }

    public DemoStage Add(params ReadOnlySpan<SceneObject> additions)
    {
        roots.AddRange(additions);
        return this;
    }

    /// <summary>Puts a script on an object of its own.</summary>
    public T Run<T>(T script) where T : Component
    {
        Add(new SceneObject(typeof(T).Name).With(script));
        return script;
    }

    public T Find<T>() where T : Component =>
        roots.Select(root => root.GetInChildren<T>(includeInactive: true)).OfType<T>().First();

    /// <summary>Leaves room under what is in the footer so far.</summary>
    public DemoStage Spacer(float height)
    {
        footer.AddRect("Spacer").Sized(Width, height);
        return this;
    }

    public DemoStage Button(string caption, Action onClick, Color? color = null)
    {
        var cell = new Vector2(Width / 2 - 12, 124);
        buttons ??= footer
            .AddChild("Buttons", new GridLayout { Columns = 2, CellSize = cell, Spacing = new(24), FitHeight = true })
            .Sized(Width, 0).UiRect;
        buttons.AddButton(caption, color ?? Theme.Blue, null, onClick, cell.X, cell.Y);
        return this;
    }

    /// <summary>A panel of plain text above whatever is added to the footer later.</summary>
    public Label Sheet(int lines, float size = 38)
    {
        var panel = footer.AddPanel(Width, lines * size * 1.2f + 72);
        var text = panel.AddText("", size, Theme.Paper).Stretch(new Insets(44, 32));
        (text.Alignment, text.UseTags) = (Anchor.TopLeft, false);
        return text;
    }

    public DemoStage Watch(int lines, Func<FormattableString> read)
    {
        Run(new Readout(Sheet(lines, Theme.BodySize), read));
        return this;
    }

    /// <summary>Shows the game's counter of money and keys, and moves the heading out of its way.</summary>
    public DemoStage ShowCurrency()
    {
        heading.Dock(Anchor.Top, 0, -260);
        Run(new AtSecondFrame(() => MenuManager.Instance.MenuList.CurrencyMenu.ShowImmediately()));
        return this;
    }

    public DemoStage ShowLog(int lines, float size = 38)
    {
        // First in the scene, so that it hears what the other scripts log as they are created.
        roots.Insert(0, new SceneObject("Log").With(new DemoLog { text = Sheet(lines, size), lineCount = lines }));
        return this;
    }

    public IEnumerable<SceneObject> Build() => roots;
}
