/// <summary>Marks an entity that follows the scene object of its <see cref="SceneSyncRef"/>.</summary>
public struct SyncEntity;
