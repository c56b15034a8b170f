/// <summary>The ring of sparks shown where a small shot glances off a shield.</summary>
public sealed class SmallShieldImpactPooler : BasePooler<SmallShieldImpactPooler>
{
    public void CreateInstance(Vector3 position, Quaternion rotation) => CreateInstance(position).Transform.Rotation = rotation;
}
