/*
 * Copies the whole object that holds the template, then finds the twin by its rank among the
 * components of the same type.
 */
namespace Parapet.Runtime;

/// <summary>Copies a template through one of its components, and answers that component's twin.</summary>
public static class ComponentCopies
{
    extension<T>(T template) where T : Component
    {
        public T Copy(Transform? parent = null) => TwinIn(template.SceneObject.Copy(parent), template);

        public T Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            TwinIn(template.SceneObject.Copy(position, rotation, parent), template);
    }

    private static T TwinIn<T>(SceneObject copy, T original) where T : Component
    {
        // With three of type T and the template second, rank is 1; both objects must list their
        // components in the same order.
        var rank = original.SceneObject.Components.OfType<T>().TakeWhile(other => other != original).Count();
        return copy.Components.OfType<T>().ElementAt(rank);
    }
}
