namespace QuillmarTools.Core.Attributes;

/// <summary>Asks authoring tools to offer the tags as a member's choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagDropdownAttribute : Attribute;
