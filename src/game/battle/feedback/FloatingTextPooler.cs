using SmarterKit;

/// <summary>A ring of texts that float up from a hit, each in its own direction and larger the further off it is.</summary>
public abstract class FloatingTextPooler<T> : BasePooler<T> where T : FloatingTextPooler<T>
{
    private const float SpreadDegrees = 15;

    public int directionCount = 15;
    public float baseDistance = 150;

    private Vector3[] randomDirections = [];
    private int directionCounter;

    // Looked up again when missing, since the camera comes with the player, after the scene's own objects.
    private Camera? cam => field.IsAlive() ? field : field = Camera.Main;

    protected override void Prewarm()
    {
        base.Prewarm();
        randomDirections = new Vector3[directionCount];
        for (var i = 0; i < directionCount; i++)
            randomDirections[i] = MathExtension.RandomVector3(Vector3.UnitY, SpreadDegrees, true);
        foreach (var copy in instancePool)
            copy.Get<HitDamageNumber>()!.SetDirection(NextDirection());
    }

    /// <summary>Shows the next text, <paramref name="offset"/> nearer to the wall than the hit.</summary>
    protected HitDamageNumber Float(Vector3 position, float offset)
    {
        var text = CreateInstance(position - Vector3.Forward * offset).Get<HitDamageNumber>()!;
        var distance = MathF.Abs(position.Z - (cam?.Transform.Position.Z ?? 0));
        text.SetDirection(NextDirection());
        text.SetDistanceScaleFactor(MathF.Min(distance / baseDistance, 1));
        return text;
    }

    private Vector3 NextDirection()
    {
        var direction = randomDirections[directionCounter];
        directionCounter = (directionCounter + 1) % randomDirections.Length;
        return direction;
    }
}
