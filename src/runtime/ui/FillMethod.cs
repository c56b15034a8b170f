namespace Parapet.Runtime;

/// <summary>How an image is uncovered as its fill amount goes from 0 to 1.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
