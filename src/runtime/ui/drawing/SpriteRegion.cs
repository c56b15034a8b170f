namespace Parapet.Runtime;

/// <summary>Where a sprite lies in the atlas (left, bottom, right, top) and its size in pixels.</summary>
public readonly record struct SpriteRegion(Vector4 Uv, Vector2 Size);
