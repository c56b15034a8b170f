namespace Parapet.Runtime;

/// <summary>The four corners of a particle, a shadow or a stretch of ribbon, in order around it.</summary>
public readonly record struct Quad(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D);
