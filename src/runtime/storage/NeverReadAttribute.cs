namespace Parapet.Runtime;

/// <summary>Marks a record that is written into JSON but never taken from it, because a file has no say in it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeverReadAttribute : Attribute;
