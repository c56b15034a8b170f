namespace Parapet.Runtime;

/// <summary>Consecutive quads of one brush, which make one draw call.</summary>
public readonly record struct UiRun(int Start, int Count, UiBrush Brush);
