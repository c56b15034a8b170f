namespace Parapet.Runtime.Entities;

/// <summary>A buffer element naming a child that is copied and destroyed with the buffer's owner.</summary>
public record struct LinkedEntity(Entity Value);
