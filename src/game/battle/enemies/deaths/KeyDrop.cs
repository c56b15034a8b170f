using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using SmarterKit;

/// <summary>A dropped chest key: it jumps out, rests a moment, then flies to the key counter.</summary>
public sealed class KeyDrop : Component
{
    private const float RestDuration = 1;
    private const float LingerDuration = 0.3f;

    public float jumpHeight = 5;
    public float jumpRange = 2;
    public float jumpDuration = 2;

    public void Collect(float delay)
    {
        Log.Info("collect key");
        Run(FlyToCounter(delay));
    }

    /// <summary>Lights the key on the strip as it lands there; it was counted when it fell.</summary>
    public void ObtainKey()
    {
        ReleaseKeyOnDeath.KeyIsDropping = false;
        KeysPanelController.Refresh(forceNoAnimation: true);
    }

    protected override void OnFirstFrame()
    {
        var landing = Transform.Position + MathExtension.RandomVector3(new Vector3(jumpRange, 0, jumpRange));
        Transform.TweenJump(landing, jumpHeight, 1, jumpDuration).Then(() => Collect(RestDuration));
    }

    private IEnumerable<Pause> FlyToCounter(float delay)
    {
        yield return Pause.Seconds(delay);
        MenuManager.Instance.MenuList.currencyMenu.keyCollectable.Collect(Transform.Position, true, ObtainKey);
        SceneObject.Destroy(LingerDuration);
    }
}
