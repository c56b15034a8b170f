namespace QuillmarTools.TouchInput;

/// <summary>One finger, from the moment it comes down until it is lifted. Positions are in screen pixels.</summary>
public sealed class FingerTouch
{
    public int ID;
    public Vector2 ScreenPosition;
    public Vector2 PreviousScreenPosition;
    public Vector2 StartPosition;
    public float HoldDuration;
    public bool IsOverUI;

    public Vector2 DeltaPosition => ScreenPosition - PreviousScreenPosition;
    public Vector2 DeltaPositionFromStart => ScreenPosition - StartPosition;
    public Vector2 DeltaPositionCm => DeltaPosition / TouchManager.PixelPerCentimeter;
    public Vector2 DeltaPositionFromStartCm => DeltaPositionFromStart / TouchManager.PixelPerCentimeter;
}
