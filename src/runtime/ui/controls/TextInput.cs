namespace Parapet.Runtime;

/// <summary>A line of text typed on the keyboard once it has been pressed; Enter or a press elsewhere ends the editing.</summary>
public sealed class TextInput : Control
{
    private const int MaxLength = 200;

    private float blinkStart;
    private float scroll;

    /// <summary>
    /// Shows the text, from the left and without tags. It should fill a masked parent, through which a long text is
    /// scrolled.
    /// </summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, kept blinking where the next character would go.</summary>
    public UiRect? Caret { get; set; }

    public SceneEvent Focused { get; } = new();
    public SceneEvent Unfocused { get; } = new();

    /// <summary>The input that the keyboard is typing into, if any.</summary>
    public static TextInput? Current { get; private set; }

    public bool IsFocused => Current == this;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, CaretIndex) = (value, value.Length);
    }

    /// <summary>The number of characters before the caret.</summary>
    private int CaretIndex
    {
        get => Math.Clamp(field, 0, Text.Length);
        set => (field, blinkStart) = (value, Clock.RealTime);
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        Current?.Unfocus();
        (Current, Input.IsTyping) = (this, true);
        blinkStart = Clock.RealTime;
        Focused.Invoke();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        (Current, Input.IsTyping) = (null, false);
        Unfocused.Invoke();
    }

    internal void ReadKeyboard()
    {
        if (Input.TypedText.Length > 0 && Text.Length + Input.TypedText.Length <= MaxLength)
            Replace(CaretIndex, 0, Input.TypedText);

        foreach (var key in Input.TypedKeys)
        {
            switch (key)
            {
                case Key.Left: CaretIndex--; break;
                case Key.Right: CaretIndex++; break;
                case Key.Home: CaretIndex = 0; break;
                case Key.End: CaretIndex = Text.Length; break;
                case Key.Backspace when CaretIndex > 0: Replace(CaretIndex - 1, 1, ""); break;
                case Key.Delete when CaretIndex < Text.Length: Replace(CaretIndex, 1, ""); break;
                case Key.Enter: Unfocus(); return;
            }
        }
    }

    protected override void OnPress(Vector2 position)
    {
        Focus();
        var x = Label.UiRect.ToFraction(position).X * Label.UiRect.Width;
        CaretIndex = Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(Label.WidthBefore(index) - x));
    }

    protected override void OnAfterFrame()
    {
        var caretX = Label.WidthBefore(CaretIndex);
        var room = Label.UiRect.Width - (Caret?.Width ?? 0);

        // The text moves only as far as keeps the caret in view, and never leaves a gap after its end.
        scroll = MathF.Min(MathF.Max(scroll, caretX - room), MathF.Min(caretX, Label.TextSize.X - room));
        scroll = IsFocused ? MathF.Max(0, scroll) : 0;
        Label.UiRect.AnchoredPosition = Label.UiRect.AnchoredPosition with { X = -scroll };
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = caretX };
        Caret?.SceneObject.SetActive(IsFocused && (Clock.RealTime - blinkStart) % 1 < 0.5f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private void Replace(int start, int count, string insertion)
    {
        Text = Text.Remove(start, count).Insert(start, insertion);
        CaretIndex = start + insertion.Length;
    }
}
