namespace Parapet.Runtime;

/// <summary>What the interface shader draws in a quad.</summary>
public enum UiQuadKind
{
    Box,
    Sprite,
    Glyph,

    /// <summary>A box none of whose edges is on the screen.</summary>
    Wash,
}
