/*
 * Gives the service windows and sample ads one palette and one set of building blocks. The
 * extension methods hang a new part under any component and return it, so that calls can be
 * chained; AddButton is itself built from AddPanel and OnClick. Moving attaches a private Motion
 * component, which calls the given pose on every frame with its own running age.
 */
namespace Parapet.Services;

/// <summary>The colours and the few widgets from which the services draw their windows.</summary>
internal static class Look
{
    public static readonly Color Ink = Color.Hex(0x1B2340);
    public static readonly Color Night = Color.Hex(0x10152B);
    public static readonly Color Slate = Color.Hex(0x66729B);
    public static readonly Color Mist = Color.Hex(0xDDE5F6);
    public static readonly Color Paper = Color.Hex(0xF5F8FF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Green = Color.Hex(0x56D364);
    public static readonly Color Blue = Color.Hex(0x3CA8F5);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Violet = Color.Hex(0x9B6BF2);

    /// <summary>A canvas that is on screen at once and outlives the scene.</summary>
    public static UiRect LiveCanvas(string name, int sortingOrder)
    {
        var canvas = Canvas.Overlay(name, sortingOrder);
        Scenes.Add(canvas.SceneObject);
        canvas.SceneObject.KeepAcrossLoads();
        return canvas;
    }

    extension(Component parent)
    {
        /// <summary>A box with an ink border, lit from above.</summary>
        public Image AddPanel(string name, Color color, float radius, float border = 8)
        {
            // The given colour is the middle of a gradient: 0.08 lighter at the top, 0.06 darker
            // at the bottom.
            var panel = parent.AddBox(name, color.Lighter(0.08f), radius);
            (panel.BottomColor, panel.BorderWidth, panel.BorderColor) = (color.Darker(0.06f), border, Ink);
            return panel;
        }

        public Image AddShape(Color color, float width, float height, float radius = Image.Round) =>
            parent.AddBox("Shape", color, radius).Sized(width, height);

        /// <summary>Running text, which reads better without an outline.</summary>
        public Label AddText(string text, float size, Color color, Vector2? alignment = null)
        {
            var label = parent.AddLabel(text, size, color);
            (label.OutlineWidth, label.Wrap, label.Alignment) = (0, true, alignment ?? Anchor.Center);
            return label;
        }

        public Button AddButton(string caption, Color color, Action clicked)
        {
            // The caption also names the scene object. The darker body is what gets clicked; the
            // face on it leaves 22 pixels free on one side and 8 on the others, which shows as a
            // thick edge.
            var body = parent.AddPanel(caption, color.Darker(0.25f), radius: 38).Sized(390, 140);
            var face = body.AddBox("Face", color.Lighter(0.15f), 30).Stretch(new Insets(8, 8, 8, 22));
            face.BottomColor = color;
            face.AddLabel(caption, 60);
            return body.OnClick(clicked);
        }

        public Button OnClick(Action clicked)
        {
            // A further call on the same part adds a second Button rather than a second listener.
            var button = parent.SceneObject.Add<Button>();
            button.Clicked.Add(clicked);
            return button;
        }
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>Poses it every frame from the real seconds since it appeared.</summary>
        public T Moving(Action<UiRect, float> pose)
        {
            // Returns the part with its own type, so a chain can go on with that type's members.
            // Two motions on one part must not set the same property, or one overwrites the other.
            part.SceneObject.Add(new Motion(pose));
            return part;
        }

        public T Turned(float degrees)
        {
            part.UiRect.Angle = degrees;
            return part;
        }
    }

    private sealed class Motion(Action<UiRect, float> pose) : UiComponent
    {
        private float age;

        /// <summary>
        /// Poses the part at age 0 on creation, so that it need not wait for a frame to take its
        /// place.
        /// </summary>
        protected override void OnCreate() => pose(UiRect, 0);

        protected override void OnFrame() => pose(UiRect, age += Clock.RealDeltaTime);
    }
}
