using System.Collections.Concurrent;
using System.Reflection;

namespace Parapet.Runtime;

/// <summary>Which fields of a type need attention after a field-for-field duplicate.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = new();

    private CopyPlan(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var owner = type; owner is not null && owner != typeof(Component); owner = owner.BaseType)
            fields.AddRange(owner.GetFields(DeclaredFields));

        Fresh = [.. fields.Where(member => member.IsDefined(typeof(NotCopiedAttribute)))];
        Followed = [.. fields.Except(Fresh).Where(member => MayLeadSomewhere(member.FieldType))];
        IsOwnedData = type.IsValueType || (Engine.IsOurs(type.Assembly) && !type.IsAssignableTo(typeof(ISharedByCopies)));

        // A fresh instance is only worth making when an initialiser may have put something in one of these fields.
        var blank = Fresh.Length == 0 ? null : Instances.New(type);
        NeedsFreshInstance = blank is not null && Fresh.Any(member => member.GetValue(blank) is not (null or ValueType));
        FreshValues = [.. Fresh.Select(member => blank is null || NeedsFreshInstance ? null : member.GetValue(blank))];
    }

    /// <summary>Fields that may refer into the copied hierarchy or to data that it owns.</summary>
    public FieldInfo[] Followed { get; }

    /// <summary>Whether an instance belongs to the component that holds it, and so is copied with it.</summary>
    public bool IsOwnedData { get; }

    private FieldInfo[] Fresh { get; }
    private object?[] FreshValues { get; }
    private bool NeedsFreshInstance { get; }

    public static CopyPlan Of(Type type) => Known.GetOrAdd(type, static type => new CopyPlan(type));

    public static bool MayLeadSomewhere(Type type)
    {
        if (type.IsValueType)
            return !type.IsPrimitive && type.GetFields(DeclaredFields).Any(member => MayLeadSomewhere(member.FieldType));
        return type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(ISharedByCopies));
    }

    public void RestoreFreshFields(object copy)
    {
        var blank = NeedsFreshInstance ? Instances.New(copy.GetType()) : null;
        for (var i = 0; i < Fresh.Length; i++)
            Fresh[i].SetValue(copy, blank is null ? FreshValues[i] : Fresh[i].GetValue(blank));
    }
}
