namespace Parapet.Runtime;

/// <summary>Marks a field that starts from its initial value in a copy, such as a cache or a handle into a system.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
