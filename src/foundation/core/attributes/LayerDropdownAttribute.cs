namespace QuillmarTools.Core.Attributes;

/// <summary>Asks authoring tools to offer the layers as a member's choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerDropdownAttribute : Attribute;
