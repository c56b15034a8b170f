namespace Parapet.Runtime;

/// <summary>Moves a component's hooks before (negative) or after (positive) those of ordinary components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
