namespace Parapet.Runtime;

/// <summary>A window on a taller rectangle, which can be dragged, flung and rolled up and down.</summary>
public sealed class ScrollView : Mask, IDragTarget
{
    private const float Friction = 4;
    private const float WheelStep = 140;

    private float velocity;
    private bool isDragged;

    /// <summary>The child that moves. Its anchors and its pivot are at the top.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>When false, only code scrolls it.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>Stays at the bottom as the content grows, unless it was scrolled away from there.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>1 at the top of the content and 0 at its bottom. Values beyond overshoot, if it is not draggable.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, velocity) = ((1 - value) * Range, 0);
    }

    private float Range => MathF.Max(0, Content.Height - UiRect.Height);

    private float RangeBefore { get; set; }

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Draggable ? Math.Clamp(value, 0, Range) : value };
    }

    void IDragTarget.OnDrag(Vector2 position, Vector2 delta)
    {
        if (!Draggable)
            return;
        isDragged = true;
        Offset += delta.Y;
        if (Clock.RealDeltaTime > 0)
            velocity = float.Lerp(velocity, delta.Y / Clock.RealDeltaTime, 0.5f);
    }

    void IDragTarget.OnDragEnd() => isDragged = false;

    internal void Roll(float notches)
    {
        if (Draggable)
            (Offset, velocity) = (Offset - notches * WheelStep, 0);
    }

    protected override void OnAfterFrame()
    {
        if (FollowsEnd && Range > RangeBefore && Offset >= RangeBefore - 1)
            Offset = Range;
        RangeBefore = Range;
        if (isDragged || !Draggable)
            return;
        Offset += velocity * Clock.RealDeltaTime;
        velocity *= MathF.Exp(-Friction * Clock.RealDeltaTime);
    }

    protected override void OnDisable() => (isDragged, velocity) = (false, 0);
}
