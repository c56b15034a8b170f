/*
 * Repeatedly places the first waiting system whose predecessors are all placed, so names decide
 * only where no rule does.
 */
using System.Reflection;

namespace Parapet.Runtime.Entities;

/// <summary>Sorts systems by group, then by their ordering attributes, then by name, so that every run agrees.</summary>
internal static class SystemOrder
{
    public static EntitySystem[] Sort(IEnumerable<EntitySystem> systems)
    {
        var waiting = systems.OrderBy(s => s.Group).ThenBy(s => s.GetType().FullName, StringComparer.Ordinal).ToList();
        var earlier = waiting.ToDictionary(system => system, system => waiting.Where(o => MustPrecede(o, system)).ToList());
        var sorted = new List<EntitySystem>();
        while (waiting.Count > 0)
        {
            // Searching from the front each time keeps ties stable: if A must follow B, then A, B,
            // C becomes B, A, C. A cycle leaves nothing eligible and throws.
            var next = waiting.Find(system => earlier[system].All(sorted.Contains))
                ?? throw new InvalidOperationException($"These systems wait for each other: {string.Join(", ", waiting)}.");
            waiting.Remove(next);
            sorted.Add(next);
        }

        return [.. sorted];
    }

    /// <summary>
    /// Types must match exactly, so a rule naming a base class misses its subclasses; one
    /// contradicting the group order creates a cycle.
    /// </summary>
    private static bool MustPrecede(EntitySystem first, EntitySystem second) =>
        first.Group < second.Group
        || first.GetType().GetCustomAttributes<RunsBeforeAttribute>().Any(rule => rule.System == second.GetType())
        || second.GetType().GetCustomAttributes<RunsAfterAttribute>().Any(rule => rule.System == first.GetType());
}
