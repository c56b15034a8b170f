namespace Parapet.Runtime;

/// <summary>A line of text typed on the keyboard once it has been pressed; Enter or a press elsewhere ends the editing.</summary>
public sealed class TextInput : Control
{
    private const int MaxLength = 200;

    private float lastEditTime;

    /// <summary>Shows the text. It should fill a masked parent, through which a long text is scrolled.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, kept blinking at the end of the text while it is being edited.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>Raised for each change made on the keyboard.</summary>
    public SceneEvent<string> Edited { get; } = new();

    public SceneEvent Focused { get; } = new();
    public SceneEvent Unfocused { get; } = new();

    /// <summary>The input that the keyboard is typing into, if any.</summary>
    public static TextInput? Current { get; private set; }

    public bool IsFocused => Current == this;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        Current?.Unfocus();
        (Current, Input.IsTyping) = (this, true);
        lastEditTime = Clock.RealTime;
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
        var text = Text + Input.TypedText;
        text = text[..Math.Max(0, text.Length - Input.TypedKeys.Count(Key.Backspace))];
        if (text != Text && text.Length <= MaxLength)
        {
            Text = text;
            lastEditTime = Clock.RealTime;
            Edited.Invoke(text);
        }

        if (Input.TypedKeys.Contains(Key.Enter))
            Unfocus();
    }

    protected override void OnPress(Vector2 position) => Focus();

    protected override void OnAfterFrame()
    {
        var width = Label.TextSize.X;
        var overflow = IsFocused ? MathF.Max(0, width + (Caret?.Width ?? 0) - Label.UiRect.Width) : 0;
        Label.UiRect.AnchoredPosition = Label.UiRect.AnchoredPosition with { X = -overflow };
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = width };
        Caret?.SceneObject.SetActive(IsFocused && (Clock.RealTime - lastEditTime) % 1 < 0.5f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }
}
