namespace Parapet.Runtime;

/// <summary>A component that is told when a renderer on its object comes into, or goes out of, the view of all cameras.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
