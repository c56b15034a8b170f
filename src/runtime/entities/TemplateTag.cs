namespace Parapet.Runtime.Entities;

/// <summary>Marks an entity that exists only to be copied, and that no query sees.</summary>
public struct TemplateTag;
