namespace QuillmarTools.Menus.Transitions;

/// <summary>An animation, in game time, of a menu's body as the menu comes or goes.</summary>
public abstract class Transition : DataAsset
{
    protected const string AssetFolder = "QuillmarTools/Menus/Transitions/";

    /// <summary>Answers the tween that plays it; completing that tween cuts the transition short and calls back.</summary>
    public abstract Tween Play(Menu menu, Action callback);

    public virtual void SetToFrom(Menu menu) { }

    public virtual void SetToTo(Menu menu) { }
}
