namespace Parapet.Runtime;

/// <summary>A number chosen by dragging along its rectangle from left to right.</summary>
public sealed class Slider : Control, IDragTarget
{
    private float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A rectangle that is moved across its parent with the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Raised whoever made the change.</summary>
    public SceneEvent<float> Changed { get; } = new();

    public SceneEvent Grabbed { get; } = new();
    public SceneEvent Released { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
            current = Math.Clamp(value, Min, Max);
        var fraction = Max > Min ? (current - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    void IDragTarget.OnDrag(Vector2 position, Vector2 delta)
    {
        if (IsPressed)
            MoveTo(position);
    }

    protected override void OnEnable() => SetSilently(current);

    protected override void OnPress(Vector2 position)
    {
        Grabbed.Invoke();
        MoveTo(position);
    }

    protected override void OnRelease() => Released.Invoke();

    private void MoveTo(Vector2 position) => Value = float.Lerp(Min, Max, UiRect.ToFraction(position).X);
}
