/*
 * Builds the hidden templates of the tuning inspector and stores them in the fields of a SkarnGUI.
 * AddTo calls one builder for each kind and puts the results on the given shelf. The editors for
 * single values and vectors start from AddCard, which makes the name, the pin and an empty slot
 * that the builder then fills. The component panel and the method card have layouts of their own.
 * Typing connects a text input to its agent, for plain fields and for the axes of a vector alike.
 */
using QuillmarTools.Skarn;

namespace Parapet.Content;

/// <summary>The inspector's templates: a panel for a component and a card for each kind of editor.</summary>
internal static class AgentTemplates
{
    private const float Gap = 12;

    private static readonly Color Card = Color.Hex(0x36447F);

    /// <summary>
    /// The GUI's fields must be set before it can make use of them, so a new kind of editor needs
    /// both a builder and a line here. The method field takes the scene object, where the others
    /// take the component.
    /// </summary>
    public static void AddTo(SkarnGUI gui, UiRect shelf)
    {
        gui.minionAgent = Panel(shelf);
        gui.toggleAgent = Switch(shelf);
        gui.fieldAgent = TextField(shelf);
        gui.dropAgent = Drop(shelf);
        gui.sliderAgent = Range(shelf);
        gui.counterAgent = Counter(shelf);
        gui.vectorAgent = Vector(shelf);
        gui.methodAgent = Method(shelf).SceneObject;
    }

    private static Minion Panel(UiRect shelf)
    {
        var panel = shelf.AddBox("Panel", Theme.Navy.Darker(0.15f), 28).Hidden();
        // The column stretches its children, which is why the title below has a width of 0. Both
        // this layout and the grid fit their height, so the panel grows as fields are added.
        panel.SceneObject.Add(new ColumnLayout { Spacing = Gap, Padding = 20, StretchChildren = true, FitHeight = true });
        var title = panel.AddPlainText("", Theme.Gold, Anchor.Left).Sized(0, 64);
        var grid = panel.AddChild("Fields", new GridLayout { Spacing = new Vector2(Gap), FitHeight = true });
        grid.Alignment = Anchor.TopLeft;
        // The holder and the layout are two views of the same grid: one to put fields under, the
        // other to set its cells.
        var minion = new Minion { title = title, self = panel.UiRect, fieldHolder = grid.UiRect, fieldLayout = grid };
        return panel.SceneObject.Add(minion);
    }

    private static ToggleAgent Switch(UiRect shelf)
    {
        var agent = AddCard<ToggleAgent>(shelf, out var slot);
        // The knob is 44 in a track 56 high, which leaves 6 above and below; the toggle's offset
        // has the same size.
        var track = slot.AddBox("Switch", Theme.Slate, Image.Round).Sized(150, 56).Dock(Anchor.Left);
        var knob = track.AddBox("Knob", Theme.Paper, Image.Round).Sized(44, 44);
        // This is the image of the card itself, not of the switch.
        agent.back = agent.Get<Image>()!;
        agent.niceToggle = track.SceneObject.Add(new NiceToggle
        {
            centerImage = knob,
            centerRT = knob.UiRect,
            backImage = track,
            backRT = track.UiRect,
            text = track.AddPlainText("").Stretch(new Insets(26, 0)),
            trueSet = new("ON", Theme.Ink, Theme.Green),
            falseSet = new("OFF", Theme.Mist, ToolWidgets.Well),
            offset = -6,
        });
        // The whole track takes the press, not just the knob.
        track.SceneObject.Add<Button>().Clicked.Add(agent.niceToggle.Press);
        return agent;
    }

    private static InputFieldAgent TextField(UiRect shelf) =>
        Typing(AddCard<InputFieldAgent>(shelf, out var slot), slot.AddTextInput());

    private static DropAgent Drop(UiRect shelf)
    {
        var agent = AddCard<DropAgent>(shelf, out var slot);
        // The list's content goes straight into the agent's field, and the row height comes from
        // DropAgent, so the agent and the dropdown agree on it.
        agent.dropdown = slot.AddDropdown(out agent.content, DropAgent.ItemHeight);
        return agent;
    }

    private static SliderAgent Range(UiRect shelf)
    {
        var agent = AddCard<SliderAgent>(shelf, out var slot);
        // AddCard lets the name run to 0.77. Here it ends at 0.5 to make room for the current
        // value, from 0.52 to 0.77, before the pin at 0.8.
        agent.noon!.UiRect.AnchorMax = agent.noon.UiRect.AnchorMax with { X = 0.5f };
        agent.currentText = agent.AddPlainText("", Theme.Gold, Anchor.Right).Covering(0.52f, 0.58f, 0.77f, 0.94f);
        agent.minText = slot.AddPlainText("", Theme.Mist, Anchor.Left, 28).Covering(0, 0, 0.12f, 1);
        agent.maxText = slot.AddPlainText("", Theme.Mist, Anchor.Right, 28).Covering(0.88f, 0, 1, 1);
        agent.slider = slot.AddSlider("Slider").Covering(0.2f, 0, 0.8f, 1);
        // The slider is a child of the card, so its grab and release are passed on to the agent by
        // hand.
        agent.slider.Grabbed.Add(agent.OnPointerDown);
        agent.slider.Released.Add(agent.OnPointerUp);
        // The curve starts and ends at 0 and does not loop, so one run brings the value's size
        // back to where it began.
        agent.sizeAnim = agent.currentText.SceneObject.Add(new SizeAnimation
        {
            curve = new(Curve.Eased((0, 0), (0.3f, 0.3f), (1, 0))),
            duration = 0.2f,
            loop = false,
        });
        return agent;
    }

    private static CounterAgent Counter(UiRect shelf)
    {
        var agent = AddCard<CounterAgent>(shelf, out var slot);
        agent.backwardButton = slot.AddFlatButton("Less", Theme.Blue).Covering(0, 0, 0.3f, 1);
        agent.currentText = slot.AddPlainText("", Theme.Gold).Covering(0.32f, 0, 0.68f, 1);
        agent.forwardButton = slot.AddFlatButton("More", Theme.Blue).Covering(0.7f, 0, 1, 1);
        // The card is already hidden, so the search for the button's label has to include inactive
        // objects.
        agent.backwardText = agent.backwardButton.GetInChildren<Label>(includeInactive: true)!;
        agent.forwardText = agent.forwardButton.GetInChildren<Label>(includeInactive: true)!;
        return agent;
    }

    private static VectorAgent Vector(UiRect shelf)
    {
        var agent = AddCard<VectorAgent>(shelf, out var slot);
        slot.SceneObject.Add(new RowLayout { Spacing = 6, StretchChildren = true });
        // The order is that of the vector's components, and each name is also the agent's field.
        agent.inputs = [AddAxis("x"), AddAxis("y"), AddAxis("z")];
        return agent;

        InputFieldAgent AddAxis(string name)
        {
            // An axis has no card: its agent sits on the input's own object and gets neither a
            // name label nor a pin, so those members stay unset.
            var input = slot.AddTextInput(size: 32).Named(name).Growing();
            return Typing(input.SceneObject.Add(new InputFieldAgent { self = input.UiRect, field = name }), input);
        }
    }

    private static MethodAgent Method(UiRect shelf)
    {
        var card = shelf.AddBox("Method", Card.Darker(0.12f), ToolWidgets.Radius).Hidden();
        // The height follows the content, so a description that wraps makes the card taller.
        // Children stand in the order they are added: pin, description, run button.
        card.SceneObject.Add(new RowLayout { Spacing = Gap, Padding = new Insets(16, Gap), FitHeight = true });
        var agent = card.SceneObject.Add(new MethodAgent { self = card.UiRect });
        AddPin(agent).Sized(60, 60);
        agent.noon = card.AddPlainText("", alignment: Anchor.Left).Sized(0, 76).Growing();
        // Two argument editors leave so little width that a description would shrink until it could not be read.
        (agent.noon.ShrinkToFit, agent.noon.Wrap, agent.noon.FitHeight) = (false, true, true);
        agent.executeButton = card.AddFlatButton("RUN", Theme.Green).Sized(140, 76);
        return agent;
    }

    /// <summary>A card with the field's name and the pin button above a slot for the editor's own controls.</summary>
    private static T AddCard<T>(UiRect shelf, out UiRect slot) where T : Agent, new()
    {
        // The parts are placed by fractions of the card. At 256 by 140 the slot gets (0.53 - 0.08)
        // * 140 = 63 of height, enough for the switch's 56.
        var card = shelf.AddBox(typeof(T).Name, Card, ToolWidgets.Radius).Sized(256, 140).Hidden();
        var agent = card.SceneObject.Add(new T { self = card.UiRect });
        agent.noon = card.AddPlainText("", alignment: Anchor.Left, size: 34).Covering(0.05f, 0.58f, 0.77f, 0.94f);
        AddPin(agent).Covering(0.8f, 0.6f, 0.96f, 0.92f);
        slot = card.AddRect("Slot").Covering(0.04f, 0.08f, 0.96f, 0.53f);
        return agent;
    }

    private static Button AddPin(Agent agent)
    {
        // Used for the cards and for the method row; the caller places the returned button, since
        // the two differ in layout.
        var pin = agent.watchButton = agent.AddFlatButton(Sprites.Pin, Theme.Slate);
        agent.watchButtonBack = pin.Get<Image>();
        // The icon is a child named after its sprite, so it is looked up by that name. The
        // button's own image is the back.
        agent.watchButtonIcon = pin.Transform.Find(Sprites.Pin.Name)!.Get<Image>();
        return pin;
    }

    private static InputFieldAgent Typing(InputFieldAgent agent, TextInput input)
    {
        agent.input = input;
        input.Focused.Add(agent.Select);
        // Registered before Deselect, so that the edit is handled while the agent is still
        // selected.
        input.Unfocused.Add(agent.InputEdit);
        input.Unfocused.Add(agent.Deselect);
        return agent;
    }
}
