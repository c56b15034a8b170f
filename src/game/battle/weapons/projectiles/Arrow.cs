using QuillmarTools.Flockwise;

/// <summary>An arrow of a random colour that points along its flight and stays stuck where it lands.</summary>
public sealed class Arrow : Projectile
{
    private const float StuckDuration = 10;

    public Renderer rnd = null!;
    public Trail trail = null!;
    public SceneObject persistentArrow = null!;
    public Gradient colorGradient = null!;
    public Transform transformToAlign = null!;

    private Vector3 previousPosition;

    public override void Begin()
    {
        base.Begin();
        Restart(trail);
        // Or a pooled arrow would first point away from where it last landed.
        previousPosition = Transform.Position;
        rnd.OwnMaterial.Color = RandomColor();
        trail.Colors = new Gradient((0, RandomColor()));
    }

    public override void UpdateProjectile(Vector3 position)
    {
        if (position != previousPosition)
            transformToAlign.Rotation = Quaternion.LookAlong(position - previousPosition);
        previousPosition = position;
    }

    protected override void OnFirstHit(bool hitBigEnemy)
    {
        trail.Enabled = false;
        if (hitBigEnemy)
            return;

        var stuck = Flockwise.Instantiate(persistentArrow.Transform, transformToAlign.Position, transformToAlign.Rotation);
        stuck.LocalScale = Transform.LocalScale;
        Flockwise.Destroy(stuck, StuckDuration);
    }

    private Color RandomColor() => colorGradient.Evaluate(Rng.Value);
}
