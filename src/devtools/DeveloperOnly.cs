/// <summary>Keeps an object switched off unless developer mode is on.</summary>
public sealed class DeveloperOnly : Component
{
    public SceneObject target = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => target.SetActive(Input.DeveloperMode);
}
