namespace Parapet.Services;

/// <summary>A prepared rating prompt, good for one launch.</summary>
public sealed class ReviewFlow
{
    internal bool IsSpent { get; set; }
}
