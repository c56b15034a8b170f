using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Parapet.Runtime;

/// <summary>The types that make up a game, and the one mechanism that gives each boot fresh static state.</summary>
/// <remarks>
/// A static field that is not read-only is run state and goes back to its initial value. For a reference that value
/// is null, so a static collection or asset is made lazily: <c>static List&lt;T&gt; All => field ??= [];</c>
/// </remarks>
internal sealed class CodeBase
{
    private const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, CodeBase> Known = new();
    private static readonly ConcurrentDictionary<FieldInfo, object?> InitialValues = new();

    private readonly FieldInfo[] runState;

    private CodeBase(Assembly top)
    {
        Types = [.. AssembliesOf(top).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && !type.Name.StartsWith('<'))];
        StartUpMethods = [.. Types.SelectMany(type => type.GetMethods(DeclaredStatics))
            .Where(method => method.IsDefined(typeof(BeforeFirstSceneAttribute)))];

        // A generic base such as Singleton<T> has a set of statics for each class that derives from it.
        runState = [.. Types.SelectMany(WithBases).Distinct().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(DeclaredStatics)).Where(member => !member.IsInitOnly && !member.IsLiteral)];
        foreach (var member in runState)
            InitialValues.GetOrAdd(member, InitialValueOf);
    }

    public Type[] Types { get; }
    public MethodInfo[] StartUpMethods { get; }

    public static CodeBase Of(Assembly top) => Known.GetOrAdd(top, static top => new CodeBase(top));

    public static IEnumerable<Assembly> AssembliesOf(Assembly top) =>
        WithReferences(top).Append(typeof(CodeBase).Assembly).Distinct();

    public void ResetRunState()
    {
        foreach (var member in runState)
            member.SetValue(null, InitialValues[member]);
    }

    /// <summary>Lower layers first.</summary>
    private static IEnumerable<Assembly> WithReferences(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Where(Engine.IsOurs).Select(Assembly.Load).SelectMany(WithReferences).Append(assembly);

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent && Engine.IsOurs(parent.Assembly) ? WithBases(parent).Append(type) : [type];

    private static object? InitialValueOf(FieldInfo member)
    {
        if (member.DeclaringType!.TypeInitializer is not { } initializer)
            return null;
        var value = member.GetValue(null);
        if (value is null or ValueType or string)
            return value;
        return Assigns(initializer, member)
            ? throw new InvalidOperationException(
                $"{member.DeclaringType}.{member.Name} would leak from one run into the next: make it lazy, or read-only.")
            : null;
    }

    private static bool Assigns(ConstructorInfo initializer, FieldInfo member)
    {
        ReadOnlySpan<byte> store = [(byte)OpCodes.Stsfld.Value, .. BitConverter.GetBytes(member.MetadataToken)];
        return initializer.GetMethodBody()?.GetILAsByteArray().AsSpan().IndexOf(store) >= 0;
    }
}
