namespace WorldMap;

/// <summary>The player's avatar on the map, in the style that matches how the weapons are shown.</summary>
public sealed class TQMapAgent : WMAgent
{
    public AnimationController stickmanVersion = null!;
    public AnimationController realisticVersion = null!;

    /// <summary>The version on show, chosen each time the map opens.</summary>
    public AnimationController? anim { get; private set; }

    public void Run() => anim?.SetBool("Run", true);

    public void Idle() => anim?.SetBool("Run", false);

    protected override void OnEnable()
    {
        anim = PlayerWeapon.useArmsForWeapons ? realisticVersion : stickmanVersion;
        stickmanVersion.SceneObject.SetActive(anim == stickmanVersion);
        realisticVersion.SceneObject.SetActive(anim == realisticVersion);
    }
}
