/*
 * Plays a menu transition by setting one parameter on an animation controller found under the
 * menu, with parameterType choosing which value field is used. The returned tween calls back after
 * a set duration; the controller itself is not watched.
 */
namespace QuillmarTools.Menus.Transitions;

/// <summary>Sets a parameter of the menu's animation controller and waits for the animation.</summary>
[AssetMenu(AssetFolder + nameof(Animator), nameof(Animator))]
public sealed class Animator : Transition
{
    public enum ParameterTypes
    {
        Float,
        Int,
        Bool,
        Trigger,
    }

    /// <summary>
    /// Has to match the animation's length: if shorter, the menu settles, and on a hide is
    /// deactivated, before the animation is over.
    /// </summary>
    public float duration = 0.25f;
    public ParameterTypes parameterType = ParameterTypes.Trigger;
    public string parameterName = "";
    public float parameterValueFloat;
    public int parameterValueInt;
    public bool parameterValueBool = true;

    public override Tween Play(Menu menu, Action callback)
    {
        // Without a controller nothing is animated, but the tween below still runs, so the menu
        // reaches its final state.
        var controller = menu.GetInChildren<AnimationController>();
        switch (parameterType)
        {
            case ParameterTypes.Float: controller?.SetFloat(parameterName, parameterValueFloat); break;
            case ParameterTypes.Int: controller?.SetInt(parameterName, parameterValueInt); break;
            case ParameterTypes.Bool: controller?.SetBool(parameterName, parameterValueBool); break;
            case ParameterTypes.Trigger: controller?.SetTrigger(parameterName); break;
        }

        return Tween.After(duration, callback).OwnedBy(menu);
    }
}
