namespace QuillmarTools.NuboAds;

/// <summary>Covers the game while a full-screen ad is up, with a button to stop waiting for it.</summary>
public sealed class LoadingAdsBackground : Component
{
    private Action? callback;

    public void Activate(Action? onClose)
    {
        SceneObject.SetActive(true);
        callback = onClose;
    }

    public void Deactivate()
    {
        SceneObject.SetActive(false);
        callback = null;
    }

    public void ButtonClose()
    {
        callback?.Invoke();
        Deactivate();
    }
}
