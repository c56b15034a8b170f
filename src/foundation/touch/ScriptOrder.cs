namespace QuillmarTools.TouchInput;

/// <summary>Gives a component of the touch layer its place in the order of hooks.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : SmarterKit.ScriptOrder(order);
