namespace SmarterKit;

/// <summary>Gives a component class its place in the order of hooks; lower numbers run earlier.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ScriptOrder(int order) : ExecutionOrderAttribute(order)
{
    public readonly int order = order;
}
