namespace Parapet.Runtime;

/// <summary>Keeps a public field out of the record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSerializedAttribute : Attribute;
