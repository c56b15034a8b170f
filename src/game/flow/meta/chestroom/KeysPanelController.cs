namespace QuillmarTools.Chestroom;

/// <summary>The strip that shows how many of the chest room's keys the player holds.</summary>
public sealed class KeysPanelController : Component
{
    public SceneObject panel = null!;
    public AlphaGroup cgroup = null!;
    public Toggle keyToggleTemplate = null!;
    public float showHideDuration = 0.4f;
    public float pauseDurationA = 0.3f;
    public float pauseDurationB = 0.4f;

    private List<Toggle> keyToggles = [];

    // Tweens rather than routines: the strip is told to show just before the menu it sits in is switched on.
    private Tween? fade;
    private Tween? autoHide;

    public static KeysPanelController? Instance { get => field.IsAlive() ? field : null; private set; }

    public static void Refresh(bool forceNoAnimation)
    {
        if (!forceNoAnimation && ChestroomManager.Instance.autoHideKeysPanel)
            Instance?.ShowRefreshAndHide();
        else
            Instance?.SetToggles();
    }

    public static void Show() => Instance?.FadeTo(1);

    public static void Hide() => Instance?.FadeTo(0);

    /// <summary>Makes a row of keys, of which as many are lit as the player holds.</summary>
    public List<Toggle> CreateToggles(int count, Transform parent)
    {
        var toggles = Enumerable.Range(0, count).Select(_ => keyToggleTemplate.Copy(parent)).ToList();
        Light(toggles);
        return toggles;
    }

    protected override void OnCreate()
    {
        // Every reload brings a doomed twin of the strip, which must not take the first one's place.
        Instance ??= this;
        keyToggles = CreateToggles(ChestroomManager.Instance.nbRequiredKeys, panel.Transform);
    }

    private static void Light(List<Toggle> toggles)
    {
        foreach (var (i, toggle) in toggles.Index())
            toggle.IsOn = i < ChestroomManager.NbKeys;
    }

    private void SetToggles() => Light(keyToggles);

    private void ShowRefreshAndHide()
    {
        FadeTo(1);
        autoHide = Tween.Sequence().Wait(showHideDuration + pauseDurationA).Call(SetToggles).Wait(pauseDurationB).Then(Hide)
            .OwnedBy(this);
    }

    private void FadeTo(float alpha)
    {
        fade?.Stop();
        autoHide?.Stop();
        panel.SetActive(true);
        cgroup.Alpha = 1 - alpha;
        fade = Tween.Value(1 - alpha, alpha, showHideDuration, value => cgroup.Alpha = value).OwnedBy(this);
    }
}
