namespace QuillmarTools.Core.Attributes;

/// <summary>A class's place in the component update order: lower numbers run their hooks earlier.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderAttribute(int executionOrder) : ExecutionOrderAttribute(executionOrder)
{
    public int ExecutionOrder => Order;
}
