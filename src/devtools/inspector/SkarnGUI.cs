/*
 * Runs the inspector's window: it scans the scene, builds a panel for each record, copies log
 * entries into a second tab, and can pin one editor on the screen while the rest is hidden. Show
 * goes through Refresh, which destroys the old panels and scans again, so opening the window picks
 * up the components present at that moment. Each panel calls back into Agent for its field
 * editors. Focus and UnFocus work as a pair around the saved place of the pinned editor. The alias
 * is needed because inside this class the plain name Log means its own method.
 */
using GameLog = Parapet.Runtime.Log;

namespace QuillmarTools.Skarn;

/// <summary>The tuning inspector: a panel of editors for each component with marked members, and a tab for the log.</summary>
public sealed class SkarnGUI : Component
{
    public ToggleAgent toggleAgent = null!;
    public InputFieldAgent fieldAgent = null!;
    public DropAgent dropAgent = null!;
    public SliderAgent sliderAgent = null!;
    public CounterAgent counterAgent = null!;
    public Minion minionAgent = null!;
    public VectorAgent vectorAgent = null!;
    public SceneObject methodAgent = null!;
    public Label logAgent = null!;

    public UiRect self = null!;
    public UiRect content = null!;
    public UiRect agentsPanel = null!;
    public UiRect logsPanel = null!;
    public UiRect logsHolder = null!;
    public UiRect header = null!;
    public Image background = null!;
    public Image agentsButtonImage = null!;
    public Image logsButtonImage = null!;
    public Settings settings = null!;
    public bool shown;
    public List<Minion> minions = [];
    public List<Label> logs = [];

    /// <summary>
    /// The place that the pinned editor came from, saved by Focus for UnFocus to restore: parent,
    /// width and sibling index.
    /// </summary>
    private UiRect? focused;
    private Transform? parent;
    private float width;
    private int index;
    private int mainThreadId;

    /// <summary>A pinned editor that went with its component no longer counts, or nothing could reopen the inspector.</summary>
    public bool Focusing => focused.IsAlive();

    public void OpenAgents() => OpenTab(agents: true);

    public void OpenLogs() => OpenTab(agents: false);

    public void Show()
    {
        Refresh();
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    public void Toggle()
    {
        // Showing the window rebuilds it, which would destroy the panel that the pinned editor is
        // due to return to, so the toggle does nothing until UnFocus.
        if (Focusing)
            return;
        if (shown)
            Hide();
        else
            Show();
    }

    /// <summary>Scans the scene and builds every panel anew.</summary>
    public void Refresh()
    {
        Clear();
        self.OffsetMin = self.OffsetMax = Vector2.Zero;
        self.SiblingIndex = int.MaxValue;
        logAgent.SceneObject.SetActive(false);

        Skarn.Scan(Scenes.FindAll<Component>());
        foreach (var record in Skarn.minions)
        {
            var panel = minionAgent.Copy(content);
            panel.Load(this, record);
            panel.SceneObject.SetActive(true);
            minions.Add(panel);
        }

        Run(Rebuild());
    }

    /// <summary>
    /// Waits a frame after the build, then sets the font on every label, hidden ones included. The
    /// layout comes last because the font affects how much room the text takes.
    /// </summary>
    public IEnumerable<Pause> Rebuild()
    {
        yield return Pause.NextFrame;
        foreach (var label in content.GetAllInChildren<Label>(includeInactive: true))
            label.Font = settings.basic;
        Ui.LayOut(content);
    }

    public void Clear()
    {
        foreach (var panel in minions)
            panel.SceneObject.Destroy();
        minions.Clear();
    }

    /// <summary>Makes the editor that suits a field's present value and its attribute, if there is one.</summary>
    public Agent? Agent(Component component, string name, Skarn.Command attribute)
    {
        // The arms are tried in order, so a range beats a step and both beat the template for the
        // type. A float field marked Command(0.5f) has an empty range and a step of 0.5, and gets
        // a counter. A null value has no type to go by and ends with no editor.
        Agent? agent = component.GetType().GetField(name)!.GetValue(component) switch
        {
            float when attribute.rangeFloat != default => NewSlider(attribute.rangeFloat),
            float when attribute.stepFloat != 0 => NewCounter(attribute.stepFloat),
            int when attribute.rangeInt != default => NewSlider(attribute.rangeInt),
            int when attribute.stepInt != 0 => NewCounter(attribute.stepInt),
            var value => TemplateFor(value?.GetType())?.Copy(content),
        };
        if (agent is null)
            return null;

        // A counter has been through Load once already, with its step but without a target. This
        // second Load must follow the assignment of target and field, as it shows the pin button
        // only for a living target and takes its caption from the field name.
        agent.SceneObject.SetActive(true);
        (agent.target, agent.field) = (component, name);
        agent.Load();
        return agent;
    }

    public void Destroy(Agent? agent)
    {
        // Editors call this from their own Tick once their component is gone. The last editor to
        // leave a panel takes the panel with it, so no empty panel stays behind.
        if (!agent.IsAlive())
            return;
        agent.SceneObject.Destroy();
        if (agent.manager is { } panel && panel.agents.Remove(agent) && panel.agents.Count == 0)
            Destroy(panel);
    }

    public void Destroy(Minion panel)
    {
        minions.Remove(panel);
        panel.SceneObject.Destroy();
    }

    /// <summary>Takes one editor out of its panel and leaves it alone on the screen.</summary>
    public void Focus(UiRect rect)
    {
        // A second pin would overwrite the saved place of the first, which could then not be put
        // back.
        if (Focusing)
            return;
        (focused, index, parent, width) = (rect, rect.SiblingIndex, rect.Parent, rect.Width);
        // Hide switches off the header and the background, so the editor first moves to the
        // inspector's own transform to stay visible.
        rect.SetParent(Transform, keepWorldPose: false);
        rect.ScreenPosition = new Vector2(Screen.Width / 2, Screen.Height / 4);
        rect.Width = Screen.Width / 2;
        Hide();
    }

    public void UnFocus()
    {
        // The editor goes back into its panel before Show, whose rebuild destroys only the panels;
        // left on the inspector's transform, it would outlast them as a stray.
        if (focused.IsAlive())
        {
            focused.SetParent(parent, keepWorldPose: false);
            (focused.SiblingIndex, focused.AnchoredPosition, focused.Width) = (index, Vector2.Zero, width);
        }

        (focused, parent) = (null, null);
        Show();
    }

    public void Resize(float size)
    {
        // The size is stored first because the panels and HeaderSize both read it from the
        // settings. A size of 0.75 with a header font of 21 gives log lines of 15.75.
        settings.size = size;
        foreach (var panel in minions)
            panel.ApplySize();
        foreach (var line in logs)
            line.FontSize = settings.HeaderSize;
    }

    public void Log(string message, string? stackTrace, LogLevel type)
    {
        var icon = type switch
        {
            LogLevel.Error => "<sprite name=error>",
            LogLevel.Warning => "<sprite name=warning>",
            LogLevel.Info => "<sprite name=log>",
            _ => "",
        };
        var now = Clock.Now;
        // Refresh keeps the template line switched off, so each copy has to be switched on once it
        // is filled.
        var line = logAgent.Copy(logsHolder);
        line.Font = settings.basic;
        line.Text = $"{icon} [{now.Hour}:{now.Minute}:{now.Second}] {message}";
        line.SceneObject.SetActive(true);
        logs.Add(line);
    }

    public void ClearLogs()
    {
        foreach (var line in logs)
            line.SceneObject.Destroy();
        logs.Clear();
    }

    /// <summary>The template of the editor for a type, where no range or step asks for another.</summary>
    internal Agent? TemplateFor(Type? type) => type switch
    {
        { IsEnum: true } => dropAgent,
        _ when type == typeof(bool) => toggleAgent,
        _ when type == typeof(float) || type == typeof(int) || type == typeof(string) => fieldAgent,
        _ when type == typeof(Vector2) || type == typeof(Vector3) => vectorAgent,
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        // The inspector outlives the scene that it scanned. Editors whose components went with
        // that scene remove themselves as they tick, and the next Refresh finds the new
        // components.
        Transform.Root.SceneObject.KeepAcrossLoads();
        OpenAgents();
        Refresh();
    }

    protected override void OnEnable()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        GameLog.Written += HandleLog;
    }

    protected override void OnDisable() => GameLog.Written -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        // Log adds labels to the scene, so it only runs on the thread that enabled this component;
        // entries written on other threads are dropped, not queued.
        if (Environment.CurrentManagedThreadId == mainThreadId)
            Log(entry.Message, entry.StackTrace, entry.Level);
    }

    /// <summary>
    /// Serves both kinds of range: an int pair such as (1, 10) converts to floats at the call, and
    /// the base editor's Write rounds a float that is bound for an int field.
    /// </summary>
    private SliderAgent NewSlider((float Min, float Max) range)
    {
        var slider = sliderAgent.Copy(content);
        slider.Load(range.Min, range.Max);
        return slider;
    }

    private CounterAgent NewCounter(float step)
    {
        var counter = counterAgent.Copy(content);
        counter.Load(step);
        return counter;
    }

    private void OpenTab(bool agents)
    {
        agentsPanel.SceneObject.SetActive(agents);
        logsPanel.SceneObject.SetActive(!agents);
        agentsButtonImage.Color = agents ? settings.button : settings.dark;
        logsButtonImage.Color = agents ? settings.dark : settings.button;
    }

    private void SetShown(bool on)
    {
        header.SceneObject.SetActive(on);
        background.SceneObject.SetActive(on);
        shown = on;
    }
}
