using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Runtime;

/// <summary>Makes objects whose type is only known at run time.</summary>
internal static class Instances
{
    /// <summary>An instance with its initial values, or with every field zero when its constructors all take arguments.</summary>
    public static object New(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);
}
