namespace QuillmarTools.Core.Attributes;

/// <summary>Asks authoring tools to leave a member out of their ordinary view.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideInNormalInspectorAttribute : Attribute;
