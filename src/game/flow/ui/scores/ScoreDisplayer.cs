/// <summary>Pops one floating score label at a time, on the side that faces the player.</summary>
public sealed class ScoreDisplayer : Component
{
    public ScoreDisplayerData Data = null!;
    public float lifetime = 2;
    public float offsetXWithPlayer = 3;
    public Vector3 offset;
    public Vector3 offsetVariance;
    public Vector3 euler;
    public Vector3 eulerVariance;

    public ScoreDisplay? CurrentDisplay { get; private set; }

    /// <remarks>The label closes after its own lifetime, whatever <paramref name="lifetime"/> says.</remarks>
    public void PopScore(ScoreDisplay template, float lifetime, bool autoOpen)
    {
        CurrentDisplay?.SceneObject.Destroy();
        CurrentDisplay = template.Copy(Transform);
        CurrentDisplay.Transform.LocalPosition = offset + RandomWithin(offsetVariance);
        CurrentDisplay.Transform.LocalAngles = euler + RandomWithin(eulerVariance);
        // Without autoOpen the caller must call Open, which also starts the label's way to
        // closing.
        if (autoOpen)
            CurrentDisplay.Open(1);
    }

    /// <summary>
    /// Points from here to the player with depth left out, at a fixed length: a player 4 across and
    /// 3 up gives (0.8, 0.6) times 3, or (2.4, 1.8). Without a player there is no shift.
    /// </summary>
    public Vector3 GetOffsetFromPlayerPosition() => Scenes.Find<GamePlayerHandler>() is { } player
        ? ((player.avatarTransform.Position - Transform.Position) with { Z = 0 }).Normalized * offsetXWithPlayer
        : Vector3.Zero;

    protected override void OnFirstFrame()
    {
        Data.Begin();
        // Added once, so later moves of the player do not change the side, and a label popped
        // before the first frame uses the plain offset.
        offset += GetOffsetFromPlayerPosition();
    }

    /// <summary>
    /// Draws each axis on its own, between minus and plus its variance; a zero keeps that axis
    /// fixed.
    /// </summary>
    private static Vector3 RandomWithin(Vector3 variance) =>
        variance * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
}
