namespace Parapet.Runtime;

/// <summary>What instances must have in common to be drawn in one call; all else about a material travels with each.</summary>
public readonly record struct MaterialStyle(Blending Blending, int RenderQueue, bool IsLit, bool IsFogged, Texture? Texture);
