namespace Parapet.Runtime;

/// <summary>A corner of a soft quad: its place, its point in <see cref="ParticleAtlas"/> and its premultiplied colour.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);
