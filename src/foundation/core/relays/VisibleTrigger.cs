/// <summary>Raises events when its object comes into the view of any camera and when it has left them all.</summary>
public sealed class VisibleTrigger : Component, IVisibilityListener
{
    public SceneEvent BecameVisible = new();
    public SceneEvent BecameInvisible = new();

    void IVisibilityListener.OnBecameVisible() => BecameVisible.Invoke();

    void IVisibilityListener.OnBecameInvisible() => BecameInvisible.Invoke();
}
