using System.Collections;
using System.Reflection;

namespace Parapet.Content.Tests;

/// <summary>
/// Finds everything that content has made: the objects of the scene, and the templates and assets they lead to.
/// </summary>
internal static class Authored
{
    public static HashSet<object> ReachableFrom(IEnumerable<object> roots)
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(roots);
        while (pending.TryPop(out var item))
        {
            if (!found.Add(item))
                continue;
            foreach (var next in Neighbours(item).OfType<object>())
                pending.Push(next);
        }

        return found;
    }

    /// <summary>The fields that content may set: public ones, of the game's own types.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(object item) => item.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(member => !member.FieldType.IsValueType && member.DeclaringType!.Assembly.FullName!.StartsWith("Parapet."));

    private static IEnumerable Neighbours(object item) => item switch
    {
        SceneObject node => node.GetAllInChildren<Component>(includeInactive: true),
        Component component => ValuesOf(component).Append(component.SceneObject),
        ICollection items => items,
        _ => ValuesOf(item),
    };

    private static IEnumerable<object?> ValuesOf(object item) => FieldsOf(item).Select(member => member.GetValue(item));
}
