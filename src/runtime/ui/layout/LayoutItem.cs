namespace Parapet.Runtime;

/// <summary>Tells a parent's layout group to treat this child differently.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the child to its own anchors, as a background needs.</summary>
    public bool Ignore { get; set; }

    /// <summary>The child's share of the length that the other children of a row or column leave; 0 keeps its own.</summary>
    public float Grow { get; set; }
}
