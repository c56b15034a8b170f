namespace Parapet.Runtime;

/// <summary>The flight of a dead body as its material's "_AnimProgress" runs: it tumbles, bounces, lies and sinks.</summary>
/// <remarks>The body is modelled standing on its origin and is thrown towards its own −z.</remarks>
public sealed record Fling(float Height = 6, float Distance = 7)
{
    private const float BounceLength = 0.35f;
    private const float BounceHeight = 0.1f;

    /// <summary>The progress at which the body is thrown.</summary>
    public float Start { get; init; } = 0.1f;

    /// <summary>The progress at which it has sunk out of sight.</summary>
    public float End { get; init; } = 0.9f;

    /// <summary>The share of the whole that it spends in the air.</summary>
    public float Flight { get; init; } = 0.2f;

    /// <summary>The share of the whole after which it starts to sink.</summary>
    public float Rest { get; init; } = 0.6f;

    /// <summary>Whole turns made on top of the quarter turn that lays it down.</summary>
    public int Somersaults { get; init; } = 1;

    /// <summary>Whether it ends on its side, like a horse, and not on its back.</summary>
    public bool Sideways { get; init; }

    /// <summary>How much the limbs still flail: fully in the air, not at all on the ground.</summary>
    public float Flail(float progress) => 1 - float.Clamp((Share(progress) / Flight - 1) / BounceLength, 0, 1);

    /// <summary>The body's pose in its own space.</summary>
    /// <param name="luck">From 0 to 1: varies the throw, so that the bodies of one blast do not fly in formation.</param>
    public Matrix4x4 Pose(Mesh body, float progress, float luck)
    {
        var share = Share(progress);
        var strength = 0.45f + 1.1f * luck;
        var time = share / (Flight * MathF.Sqrt(strength));
        var flight = MathF.Min(time, 1);
        var bounce = float.Clamp((time - 1) / BounceLength, 0, 1);
        var sunk = float.Clamp((share - Rest) / (1 - Rest), 0, 1);

        var thickness = Sideways ? body.Size.X : body.Size.Z;
        var height = Height * strength * (Arc(flight) + BounceHeight * Arc(bounce))
            + float.Lerp(body.Center.Y, thickness * 0.3f, flight) - thickness * sunk;
        var travel = Distance * (1.5f - luck) * (0.85f * flight + 0.15f * bounce * (2 - bounce));
        var angle = flight * MathF.Tau * (Somersaults + 0.25f);
        return Matrix4x4.CreateTranslation(-body.Center)
            * (Sideways ? Matrix4x4.CreateRotationZ(angle) : Matrix4x4.CreateRotationX(-angle))
            * Matrix4x4.CreateRotationY(flight * (luck - 0.5f) * 5)
            * Matrix4x4.CreateTranslation(body.Center.X, height, body.Center.Z - travel);
    }

    private float Share(float progress) => float.Clamp((progress - Start) / (End - Start), 0, 1);

    private static float Arc(float t) => 4 * t * (1 - t);
}
