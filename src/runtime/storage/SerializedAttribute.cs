namespace Parapet.Runtime;

/// <summary>Puts a field that is not public into the record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
