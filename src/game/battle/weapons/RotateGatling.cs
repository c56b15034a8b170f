/// <summary>Spins the gatling's barrels while it fires.</summary>
public sealed class RotateGatling : FiringListener
{
    public AnimationController anim = null!;

    protected override void OnShot() => anim.SetBool("rotate", true);

    protected override void OnCease() => anim.SetBool("rotate", false);
}
