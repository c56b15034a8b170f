namespace Parapet.Runtime.Entities;

/// <summary>How a ball answers impulses, gravity and the things it hits.</summary>
/// <param name="Value">The mass.</param>
/// <param name="GravityScale">How much of the world's gravity pulls on the ball.</param>
/// <param name="Bounce">The share of its speed into a surface that the ball gets back.</param>
/// <param name="Friction">The speed along a surface that the ball loses for each unit of speed the surface turns away.</param>
public readonly record struct BodyMass(float Value, float GravityScale, float Bounce, float Friction);
