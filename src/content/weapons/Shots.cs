using Parapet.Runtime.Entities;

namespace Parapet.Content;

/// <summary>The pieces that every weapon's projectile is put together from.</summary>
internal static class Shots
{
    /// <summary>The entity of a shot that touches things: it hurts what it passes through, and bursts on what stops it.</summary>
    public static SceneObject Solid(string name, float radius, ProjectileAuthoring behaviour) =>
        new SceneObject(name).With(behaviour).AsProjectile(radius);

    /// <summary>The entity that flies along a ray for show. It has no collider, or every hit would count twice.</summary>
    public static SceneObject Token(string name, Mesh mesh, Material material, float lifetime, RaycastProjectile hit) =>
        new SceneObject(name).With(
            new ProjectileAuthoring { lifetime = lifetime, type = hit.type },
            hit,
            new EntityMesh { Mesh = mesh, Material = material });

    /// <summary>The object seen in a shot's place: a model that grows from the size of the bore, and a trail.</summary>
    public static Canonball Trailing(string name, Mesh mesh, Trail trail, float startScale, float growthTime)
    {
        var root = new SceneObject(name);
        root.AddModel(mesh).Add(new ScaleProjectile { iScale = startScale, duration = growthTime });
        return root.Add(new Canonball { trail = root.Add(trail) });
    }

    public static SceneObject AddModel(this SceneObject parent, Mesh mesh) =>
        parent.AddChild("Model").With(new Renderer { Mesh = mesh, Material = new Material { Shine = 0.5f } });

    /// <summary>Has a pooled copy of <paramref name="look"/> follow each of the spawner's shots.</summary>
    public static ProjectileSpawner Showing(this ProjectileSpawner spawner, Projectile look, int inFlight)
    {
        (spawner.useHybridProjectile, spawner.usePooling) = (true, true);
        (spawner.hybridTemplate, spawner.prewarmCount) = (look, inFlight);
        return spawner;
    }
}
