/// <summary>The hand that points at a newly taken weapon's slot.</summary>
public sealed class WeaponTutorial : Component
{
    public AlphaGroup cGroup = null!;
    public AnimationController anim = null!;

    public void Show(bool visible)
    {
        cGroup.Alpha = visible ? 1 : 0;
        anim.Enabled = visible;
    }
}
