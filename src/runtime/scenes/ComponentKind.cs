/*
 * Reflects over a component class once, on first request, and caches the resulting hooks and order
 * by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Parapet.Runtime;

/// <summary>What a component class asks of the runtime: which hooks it overrides, and when they run.</summary>
internal sealed record ComponentKind(Hook Hooks, int Order)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentKind Inspect(Type type)
    {
        var hooks = Hook.None;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            // Hook names must match the On methods exactly. An override is found on a class below
            // Component, whereas an untouched hook still has Component as its declaring type and
            // is skipped.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return new ComponentKind(hooks, type.GetCustomAttributes<ExecutionOrderAttribute>().FirstOrDefault()?.Order ?? 0);
    }
}
