/// <summary>Marks an entity that the scene object of its <see cref="SceneSyncTransform"/> follows.</summary>
public struct SyncTransform;
