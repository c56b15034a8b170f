/*
 * Builds "full type name, simple assembly name", without version or culture; null gives an empty
 * text.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Names for types.</summary>
public static class TypeX
{
    public static string GetFullNameAndAssembly(this Type? type) =>
        type is null ? "" : $"{type.FullName}, {type.Assembly.GetName().Name}";
}
