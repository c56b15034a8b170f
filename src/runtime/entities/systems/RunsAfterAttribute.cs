namespace Parapet.Runtime.Entities;

/// <summary>Places a system after another one of its group.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsAfterAttribute(Type system) : Attribute
{
    public Type System { get; } = system;
}
