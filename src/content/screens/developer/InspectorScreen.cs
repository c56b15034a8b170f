/*
 * Builds the tuning inspector: a background with a settings page and a log page, a header with
 * tabs and a size slider, and an opener at the screen's edge. Build creates the SkarnGUI with its
 * settings first, since AddLogs and AddHeader read them, and the helpers then fill its fields.
 * AgentTemplates adds the editors to a hidden shelf. The canvas hangs under a root that carries
 * the developer-mode switch and is kept when scenes change.
 */
using QuillmarTools.Skarn;

namespace Parapet.Content;

/// <summary>The tuning inspector and its button, which are switched on only in developer mode.</summary>
public static class InspectorScreen
{
    public const string ButtonName = "Inspector button";

    private const float HeaderHeight = 136;
    private const float Margin = 20;

    public static SceneObject Build()
    {
        var canvas = Canvas.Overlay("Inspector", SortingOrders.Inspector).Hidden();
        // The settings must be in place here: the log's font size and the slider's starting value
        // are read from them further down.
        var gui = canvas.SceneObject.Add(new SkarnGUI { self = canvas, settings = Look() });

        // Both pages are inside the background and are hidden with it. The header is a child of
        // the canvas instead, so it has to be hidden by itself.
        gui.background = canvas.AddBox("Background", Theme.Ink).Hidden();
        gui.background.BlocksPointer = true;
        var page = gui.background.AddRect("Page").Stretch(new Insets(0, HeaderHeight, 0, 0));
        gui.agentsPanel = page.AddList("Agents", out var panels, Margin).UiRect;
        gui.content = panels.UiRect;
        AddLogs(page, gui);
        AddHeader(canvas, gui);
        // The shelf is hidden, so a template cannot show up even if its own object is switched on.
        AgentTemplates.AddTo(gui, canvas.AddRect("Templates").Hidden());

        // One button opens it from the edge of the game; its twin in the header closes it.
        var opener = canvas.AddFlatButton(Sprites.Sliders, Theme.Purple.WithAlpha(0.85f), gui.Toggle).Named(ButtonName);
        // Index 0 puts the opener beneath its siblings, so the background and the header cover it
        // while the inspector is open.
        opener.Sized(96, 96).Dock(Anchor.Right, -8, 330).Transform.SiblingIndex = 0;

        var root = new SceneObject("Developer mode").With(canvas.SceneObject);
        // Placed on the root rather than on the canvas it switches, so that it is not turned off
        // together with its target.
        root.Add(new DeveloperOnly { target = canvas.SceneObject });
        // Called on the root, so the canvas under it is kept as well.
        root.KeepAcrossLoads();
        return root;
    }

    private static Settings Look() => new()
    {
        button = Theme.Blue,
        back = Theme.Red,
        forward = Theme.Slate,
        dark = Theme.Navy,
        focus = Sprites.Pin,
        close = Sprites.Close,
        size = 0.81f,
        headerFontSize = 48,
        parapgraphFontSize = 36,
    };

    private static void AddHeader(UiRect canvas, SkarnGUI gui)
    {
        var header = canvas.AddBox("Header", ToolWidgets.Well).Band(Anchor.Top, HeaderHeight).Hidden();
        gui.header = header.UiRect;
        header.SceneObject.Add(new RowLayout { Spacing = 16, Padding = Margin, StretchChildren = true });
        // The GUI keeps the images of both tab buttons, not the buttons. Tuning starts in blue and
        // the log in navy.
        gui.agentsButtonImage = header.AddFlatButton("TUNING", Theme.Blue, gui.OpenAgents).Sized(200, 0).Get<Image>()!;
        gui.logsButtonImage = header.AddFlatButton("LOG", Theme.Navy, gui.OpenLogs).Sized(200, 0).Get<Image>()!;
        header.AddPlainText("Size", Theme.Mist, Anchor.Right).Sized(80, 0);
        // The tuple below is assigned from left to right, so the range is set before the value
        // that has to fit in it.
        var size = header.AddRect("Size slider").Growing().AddSlider("Size").Stretch(new Insets(20, 0));
        (size.Min, size.Max, size.Value) = (Settings.SmallestSize, Settings.LargestSize, gui.settings.size);
        // Added after the starting value is set, so setting that value does not call Resize.
        size.Changed.Add(gui.Resize);
        // The width is 136 - 2 * 20 = 96. The row stretches the height to the same 96, which makes
        // the button square.
        header.AddFlatButton(Sprites.Close, Theme.Red, gui.Toggle).Sized(HeaderHeight - 2 * Margin, 0);
    }

    private static void AddLogs(UiRect page, SkarnGUI gui)
    {
        // Height kept free below the list. The button takes 136 - 40 = 96 of it and is raised by
        // 20, which leaves 20 above it too.
        const float footer = 136;
        gui.logsPanel = page.AddRect("Logs").Stretch();
        gui.logsPanel.AddList("Lines", out var lines, spacing: 8).Stretch(new Insets(0, 0, 0, footer)).FollowsEnd = true;
        gui.logsHolder = lines.UiRect;
        gui.logAgent = lines.AddLogLine();
        gui.logAgent.FontSize = gui.settings.HeaderSize;
        gui.logsPanel.AddFlatButton("CLEAR", Theme.Slate, gui.ClearLogs).Band(Anchor.Bottom, footer - 2 * Margin, Margin, Margin);
    }
}
