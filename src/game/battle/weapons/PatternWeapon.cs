using SmarterKit;

/// <summary>A weapon whose every shot is several projectiles, scattered about the aim.</summary>
public sealed class PatternWeapon : Weapon
{
    public RandomPlanPattern customPattern = new();
    public float angleDispersion = 10;

    public ShapePattern pattern => customPattern;

    protected override void ProcessFire(Vector3 position, Vector3 direction)
    {
        for (var i = 0; i < customPattern.count; i++)
            base.ProcessFire(position, Vector3.Normalize(MathExtension.RandomVector3(direction, angleDispersion, true)));
    }
}
