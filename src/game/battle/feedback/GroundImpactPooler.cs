/// <summary>The ring of marks that shots leave on the ground.</summary>
public sealed class GroundImpactPooler : BasePooler<GroundImpactPooler>
{
    public void CreateInstance(Vector3 position, Quaternion rotation, float size)
    {
        var mark = CreateInstance(position).Transform;
        mark.Rotation = rotation;
        mark.LocalScale = new Vector3(template.Transform.LocalScale.X * size);
    }
}
