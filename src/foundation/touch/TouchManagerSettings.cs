namespace QuillmarTools.TouchInput;

/// <summary>Which touches the <see cref="TouchManager"/> reads, and which gestures it looks for.</summary>
[AssetMenu("InputManager/TouchManagerSettings", "touchManagerSettings")]
public sealed class TouchManagerSettings : DataAsset
{
    public int referenceDpi = 200;
    public bool useRectZone = true;
    public bool touchZoneInverse;

    /// <summary>In fractions of the screen.</summary>
    public Rect touchRectArea = new(0, 0, 1, 1);

    public int MaxSimultaneousTouch = 1;

    /// <summary>Keeps handling fingers one by one when there are two, instead of as a pinch or a turn.</summary>
    public bool overrideDoubleTouchMode = true;

    public bool useTwoFingerTouch;
    public bool useMoveType;
    public float moveTypeSensitivity = 0.5f;
    public bool useDragRestriction;

    /// <summary>The fraction of the screen that a finger has to cross for its touch to be a drag.</summary>
    public float dragTreshold = 0.1f;

    /// <summary>The longest hold, in seconds, that is still a tap.</summary>
    public float TapTreshold = 0.1f;
}
