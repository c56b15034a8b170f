/// <summary>The picture that the start scene shows until the game begins to load.</summary>
public sealed class SplashScreen : Component
{
    public void EnableSplashScreen(bool value) => SceneObject.SetActive(value);
}
