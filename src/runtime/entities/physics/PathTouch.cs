namespace Parapet.Runtime.Entities;

/// <summary>An entity on the path of a sweep, and the time at which the sweep reaches it.</summary>
internal readonly record struct PathTouch(Entity Entity, float Time);
