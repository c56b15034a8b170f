/*
 * Copies an object tree in two passes. Duplicate first makes every object and component, sharing
 * the twins table with DuplicateNode; RepointBelow then walks the finished copy and passes each
 * followed field through Repoint, which swaps originals for twins and copies owned data and
 * collections. Nothing can be re-pointed earlier, since a field may refer to an object further
 * down the tree.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Parapet.Runtime;

/// <summary>Copies a hierarchy and re-points every reference into it, event listeners included.</summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    private static Copier Current => field ??= new Copier();

    public static SceneObject Copy(SceneObject original)
    {
        var copier = Current;
        try
        {
            var copy = copier.Duplicate(original);
            copier.RepointBelow(copy);
            return copy;
        }
        finally
        {
            // Cleared even after an exception, so that the next copy cannot pick up twins from
            // this one.
            copier.twins.Clear();
        }
    }

    private SceneObject Duplicate(SceneObject original)
    {
        var copy = original.DuplicateNode(twins);
        // Restores the not-copied fields, which CopyPlan leaves out of Followed, so the second
        // pass does not visit them.
        for (var i = 0; i < copy.Components.Count; i++)
            CopyPlan.Of(copy.Components[i].GetType()).RestoreFreshFields(copy.Components[i]);
        foreach (var child in original.Transform.Children)
        {
            // A child turned down here is left out along with everything below it.
            if (SceneObject.IsSearched(child.SceneObject, includeInactive: true))
                Duplicate(child.SceneObject).Transform.LinkTo(copy.Transform);
        }
        return copy;
    }

    private void RepointBelow(SceneObject copy)
    {
        for (var i = 0; i < copy.Components.Count; i++)
            RepointFields(copy.Components[i]);
        foreach (var child in copy.Transform.Children)
            RepointBelow(child.SceneObject);
    }

    private void RepointFields(object copy)
    {
        foreach (var member in CopyPlan.Of(copy.GetType()).Followed)
        {
            if (member.GetValue(copy) is { } value)
                member.SetValue(copy, Repoint(value));
        }
    }

    /// <summary>
    /// The order of cases matters. Twins come first, so an object or component inside the tree is
    /// replaced, while one outside it falls to the next case and stays shared. Collections are
    /// matched by exact generic type, so a class derived from List is treated as plain data.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        null or string or ISharedByCopies => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        SceneObject or Component => value,
        // Work under way belongs to the original.
        IWaitable => null,
        Delegate listeners => Retarget(listeners),
        Array array => CopyArray(array),
        IDictionary table => CopyTable(table),
        IList list when Is(list, typeof(List<>)) => CopyList(list),
        IEnumerable items when Is(items, typeof(HashSet<>)) || Is(items, typeof(Queue<>)) => Refill(items, items.Cast<object>()),
        IEnumerable stack when Is(stack, typeof(Stack<>)) => Refill(stack, stack.Cast<object>().Reverse()),
        _ => CopyPlan.Of(value.GetType()).IsOwnedData ? CopyData(value) : value,
    };

    /// <summary>
    /// Rebuilds the invocation list in its order. A listener on a copied object moves to the twin;
    /// a static one, or one on an object without a twin, stays as it is.
    /// </summary>
    private Delegate? Retarget(Delegate listeners)
    {
        Delegate? result = null;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            var moved = listener.Target is { } target && twins.TryGetValue(target, out var twin)
                ? Delegate.CreateDelegate(listener.GetType(), twin, listener.Method)
                : listener;
            result = Delegate.Combine(result, moved);
        }
        return result;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Clone has already copied the elements, which is enough for int or string.
        if (copy.Rank == 1 && CopyPlan.MayLeadSomewhere(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Repoint(original.GetValue(i)), i);
        }
        return copy;
    }

    private static bool Is(object value, Type genericType) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == genericType;

    /// <summary>A new collection of the original's type, built from the twins of the items.</summary>
    private object Refill(object original, IEnumerable<object> items)
    {
        // The constructor needs an array of the real item type, not of object. A stack enumerates
        // from the top, so Repoint's caller reverses it: 3, 2, 1 is pushed back as 1, 2, 3,
        // leaving 3 on top.
        var twinItems = items.Select(Repoint).ToArray();
        var typedItems = Array.CreateInstance(original.GetType().GenericTypeArguments[0], twinItems.Length);
        Array.Copy(twinItems, typedItems, twinItems.Length);
        return Activator.CreateInstance(original.GetType(), [typedItems])!;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        for (var i = 0; i < original.Count; i++)
            copy.Add(Repoint(original[i]));
        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy[Repoint(entry.Key)!] = Repoint(entry.Value);
        return copy;
    }

    private object CopyData(object original)
    {
        // Entered in twins before its fields are followed, so that data referring back to itself
        // finds its twin instead of recursing forever, and two fields sharing one instance still
        // share one copy.
        var copy = twins[original] = DuplicateFields(original);
        CopyPlan.Of(copy.GetType()).RestoreFreshFields(copy);
        RepointFields(copy);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object DuplicateFields(object original);
}
