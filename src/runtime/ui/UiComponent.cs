namespace Parapet.Runtime;

/// <summary>A component of the interface, whose object was made with a <see cref="Runtime.UiRect"/> for its transform.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => SceneObject.UiRect;
}
