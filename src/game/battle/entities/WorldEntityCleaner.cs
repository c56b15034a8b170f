using Parapet.Runtime.Entities;
using QuillmarTools.Core.DesignPatterns;

/// <summary>Empties the entity world, which outlives scene loads, before the game scene is reloaded.</summary>
public sealed class WorldEntityCleaner : Singleton<WorldEntityCleaner>
{
    private EntityWorld world = null!;
    private EntityStore manager = null!;

    public static bool AllowEntityCreation { get; set; }

    /// <summary>Destroys every entity, templates included, and forbids new ones until the game scene is loaded again.</summary>
    public void CleanAll(Action? atEnd = null)
    {
        AllowEntityCreation = false;
        manager.DestroyAll();
        atEnd?.Invoke();
    }

    // The copy in a reloaded scene gives way to the first one, but it is what allows creation again.
    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        AllowEntityCreation = true;
        world = EntityWorld.Default;
        manager = world.Store;
    }
}
