namespace Parapet.Runtime;

/// <summary>The least of the interface shader that can paint a quad.</summary>
/// <param name="IsTrimmed">Whether a mask or a sweep cuts some of the quad away.</param>
public readonly record struct UiBrush(UiQuadKind Kind, bool IsTrimmed);
