namespace Parapet.Runtime.Entities;

/// <summary>Owns the entity templates converted for one user, and destroys them when it is disposed.</summary>
public sealed class TemplateStore(EntityStore store) : IDisposable
{
    private readonly List<Entity> templates = [];

    public void Dispose()
    {
        templates.ForEach(store.Destroy);
        templates.Clear();
    }

    internal void Keep(Entity template) => templates.Add(template);
}
