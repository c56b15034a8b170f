namespace Parapet.Runtime;

/// <summary>One sun, and the light that reaches what it does not from the sky above and the ground below.</summary>
public sealed record Lighting : ISharedByCopies
{
    public static Lighting Day { get; } = new();

    public Vector3 ToSun
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(-0.5f, 0.75f, -0.45f));

    public Color Sun { get; init; } = new(0.6f, 0.54f, 0.42f);
    public Color FromAbove { get; init; } = new(0.56f, 0.6f, 0.7f);
    public Color FromBelow { get; init; } = new(0.46f, 0.42f, 0.44f);

    /// <summary>The colour and strength of the soft shadows on the ground.</summary>
    public Color Shadow { get; init; } = new(0.12f, 0.1f, 0.24f, 0.4f);
}
