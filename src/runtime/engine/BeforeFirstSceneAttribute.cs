namespace Parapet.Runtime;

/// <summary>Marks a static method without parameters that runs at every boot, before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute : Attribute;
