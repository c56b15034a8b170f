namespace Parapet.Runtime;

/// <summary>One character of the font: its advance and its box against the pen, in ems, and its place in the atlas.</summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Bounds">Left, bottom, right and top, margin of the distance field included.</param>
/// <param name="Uv">The atlas coordinates of those four sides.</param>
public readonly record struct Glyph(float Advance, Vector4 Bounds, Vector4 Uv);
