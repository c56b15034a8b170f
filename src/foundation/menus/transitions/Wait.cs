/*
 * Holds the transition open for duration and then calls back, with the body left untouched.
 */
namespace QuillmarTools.Menus.Transitions;

/// <summary>Changes nothing for a while.</summary>
[AssetMenu(AssetFolder + nameof(Wait), nameof(Wait))]
public sealed class Wait : Transition
{
    public float duration = 0.25f;

    public override Tween Play(Menu menu, Action callback) => Tween.After(duration, callback).OwnedBy(menu);
}
