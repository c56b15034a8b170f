/*
 * Collects by reflection the members of live components that carry the Command attribute, grouped
 * into one record per component. Scan empties the shared static list and refills it through Method
 * and Field, which both ask GetMinion for the component's record. The inspector reads that list
 * straight after a scan to build its panels. Scan only asks for a record when it has a member to
 * add, so a component without marked members leaves none.
 */
using System.Reflection;

namespace QuillmarTools.Skarn;

/// <summary>Finds the fields and methods that components offer to the tuning inspector.</summary>
public static class Skarn
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>What the last scan found: a record for each component that has marked members.</summary>
    public static List<Minion> minions => field ??= [];

    public static void Scan(IEnumerable<Component> components)
    {
        minions.Clear();
        // Reflection runs once per type in a scan, however many components share that type. The
        // result is stored as an array, so the query behind it isn't run again for each component.
        Dictionary<Type, (MemberInfo Member, Command Attribute)[]> markedByType = [];
        foreach (var component in components)
        {
            if (!markedByType.TryGetValue(component.GetType(), out var marked))
                markedByType[component.GetType()] = marked = [.. MarkedMembers(component.GetType())];
            foreach (var (member, attribute) in marked)
            {
                if (member is MethodInfo method)
                    Method(component, method, attribute);
                else
                    Field(component, member.Name, attribute);
            }
        }
    }

    public static Minion GetMinion(Component component)
    {
        // A new record joins the shared list at once, so the next member of the same component
        // finds it instead of starting a second one.
        if (minions.Find(minion => minion.component == component) is not { } record)
            minions.Add(record = new Minion(component));
        return record;
    }

    public static void Field(Component component, string name, Command attribute) =>
        GetMinion(component).fields.Add(new FieldReference(name, attribute));

    public static void Method(Component component, MethodInfo info, Command attribute) =>
        GetMinion(component).methods.Add(new MethodReference(info, attribute));

    /// <summary>
    /// Methods may be non-public, but fields must be public, because the editors look a field up
    /// again by name with GetField, which sees only public ones by default. A base class's private
    /// methods aren't returned for a derived type.
    /// </summary>
    private static IEnumerable<(MemberInfo, Command)> MarkedMembers(Type type) =>
        from member in type.GetMethods(PublicMembers | BindingFlags.NonPublic).Concat<MemberInfo>(type.GetFields(PublicMembers))
        from attribute in member.GetCustomAttributes<Command>(inherit: true).Take(1)
        select (member, attribute);

    /// <summary>Offers a public field, or a method, of a component to the inspector.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class Command : Attribute
    {
        /// <summary>
        /// A constructor sets one of these and leaves the others at their defaults, which the
        /// inspector reads as "not asked for". The type of the literal matters: Command(1) on a
        /// float field sets stepInt and leaves stepFloat at 0, so that field gets the plain editor,
        /// while Command(1f) gives it a counter.
        /// </summary>
        public readonly string? description;
        public readonly int stepInt;
        public readonly (int x, int y) rangeInt;
        public readonly float stepFloat;
        public readonly (float x, float y) rangeFloat;

        public Command(string description) => this.description = description;

        public Command(int step) => stepInt = step;

        public Command(int min, int max) => rangeInt = (min, max);

        public Command(float step) => stepFloat = step;

        public Command(float min, float max) => rangeFloat = (min, max);
    }

    /// <summary>A marked field, by name.</summary>
    public sealed record FieldReference(string field, Command attribute);

    /// <summary>A marked method.</summary>
    public sealed record MethodReference(MethodInfo info, Command attribute);

    /// <summary>The marked members of one component.</summary>
    public sealed class Minion(Component component)
    {
        public readonly Component component = component;
        public readonly List<FieldReference> fields = [];
        public readonly List<MethodReference> methods = [];
    }
}
