namespace Parapet.Runtime;

/// <summary>Something to press, which tints and squeezes all that is drawn on and below it to show its state.</summary>
public abstract class Control : UiComponent, IPointerTarget
{
    private const float SqueezeRate = 30;

    [NotCopied] private float squeeze;

    public bool Interactable { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.9f, 0.9f, 0.9f, 1);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.65f, 1);

    /// <summary>The scale at which it is drawn while held down. Its transform is left alone.</summary>
    public float PressedScale { get; set; } = 1;

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>Whether it is interactable and no alpha group around it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.SceneObject.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    internal Color Tint => Interactable ? Color.Lerp(NormalColor, PressedColor, squeeze) : DisabledColor;

    internal float DrawnScale => float.Lerp(1, PressedScale, squeeze);

    void IPointerTarget.OnPointerDown(Vector2 position)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            OnPress(position);
    }

    void IPointerTarget.OnPointerUp(Vector2 position)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnRelease();
    }

    void IPointerTarget.OnPointerClick(Vector2 position)
    {
        if (IsUsable)
            OnClick();
    }

    protected virtual void OnPress(Vector2 position) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    protected override void OnFrame() =>
        squeeze = float.Lerp(IsPressed ? 1 : 0, squeeze, MathF.Exp(-SqueezeRate * Clock.RealDeltaTime));

    protected override void OnDisable() => (IsPressed, squeeze) = (false, 0);
}
