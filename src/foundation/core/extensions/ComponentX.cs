using System.Reflection;

namespace QuillmarTools.Core.Extensions;

/// <summary>Copies one component's values into another.</summary>
public static class ComponentX
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies what the class itself declares. Answers none when the two are not of exactly the same class.</summary>
    public static T? CopyFieldsOf<T>(this Component comp, T other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception failure)
                when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                Log.Error("GetCopyOf error");
            }
        }

        // Handles into the runtime's systems stay with the component that they were given to.
        foreach (var member in type.GetFields(OwnMembers).Where(member => !member.IsDefined(typeof(NotCopiedAttribute))))
            member.SetValue(comp, member.GetValue(other));
        return (T)comp;
    }
}
