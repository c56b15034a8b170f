namespace Parapet.Runtime.Entities;

/// <summary>The colliders of scenery, a zone or a big figure, relative to the entity and shared between its copies.</summary>
public readonly record struct ShapedBody(BodyPart[] Parts);
