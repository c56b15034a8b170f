namespace Parapet.Runtime.Entities;

/// <summary>Places a system before another one of its group.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsBeforeAttribute(Type system) : Attribute
{
    public Type System { get; } = system;
}
