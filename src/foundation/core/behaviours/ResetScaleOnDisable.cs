/// <summary>Puts its object's scale back when disabled, so that an interrupted animation leaves no trace.</summary>
public sealed class ResetScaleOnDisable : Component
{
    public float scale = 1;

    protected override void OnDisable() => Transform.LocalScale = new Vector3(scale);
}
