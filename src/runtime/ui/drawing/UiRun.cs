namespace Parapet.Runtime;

/// <summary>Consecutive quads that make one draw call. Those of a single kind can do with a cheaper shader.</summary>
public readonly record struct UiRun(int Start, int Count, UiQuadKind? OnlyKind);
