namespace WorldMap;

/// <summary>The player's avatar on the map, in the style that matches how the weapons are shown.</summary>
public sealed class TQMapAgent : WMAgent
{
    public AnimationController stickmanVersion = null!;
    public AnimationController realisticVersion = null!;

    public AnimationController anim => PlayerWeapon.useArmsForWeapons ? realisticVersion : stickmanVersion;

    public void Run() => anim.SetBool("Run", true);

    public void Idle() => anim.SetBool("Run", false);

    protected override void OnEnable()
    {
        stickmanVersion.SceneObject.SetActive(anim == stickmanVersion);
        realisticVersion.SceneObject.SetActive(anim == realisticVersion);
    }
}
