/// <summary>Names one parameter of an animation controller, for other components to set.</summary>
public sealed class AnimatorParameterSetter : Component
{
    public AnimationController animator = null!;
    public string parameterName = "";
    public string parameterHash = "";
}
