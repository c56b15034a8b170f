using QuillmarTools.Chestroom;

/// <summary>Lets a big enemy carry a chest key, and drops the key when it dies.</summary>
public sealed class ReleaseKeyOnDeath : DeathBehaviour
{
    /// <summary>A dropped key is on its way to the counter.</summary>
    public static bool KeyIsDropping;

    public static bool RemoveKeyDrop;

    public KeyDrop keyTemplate = null!;
    public SceneObject? equippedKey;

    public bool OwnKey { get; set; }

    public SingleEnemy character => enemy;

    public void EquipKey()
    {
        OwnKey = true;
        equippedKey?.SetActive(true);
    }

    public void ReleaseKey(SingleEnemy carrier)
    {
        if (!OwnKey)
            return;

        keyTemplate.Copy(carrier.Transform.Position, Quaternion.Identity);
        // Counted as it falls: the win whose clear-out kills a carrier is already saved, so a quit before the key lands
        // could not win it again.
        ChestroomManager.CountKey();
        equippedKey?.SetActive(false);
        OwnKey = false;
        KeyIsDropping = true;
    }

    protected override void OnEnemyDeath(SingleEnemy dead) => ReleaseKey(dead);

    protected override void OnFirstFrame() => equippedKey?.SetActive(OwnKey);
}
