namespace Parapet.Runtime.Entities;

/// <summary>Entities, their physics and the systems that run over them; the default world outlives scene loads.</summary>
public sealed class EntityWorld : ISharedByCopies
{
    private static EntityWorld? current;

    private EntitySystem[] systems = [];

    /// <summary>Makes a world that has only the physics step and the given systems.</summary>
    public EntityWorld(params EntitySystem[] systems)
    {
        Physics = new EntityPhysics(this);
        Add([new PhysicsStepSystem(), .. systems]);
    }

    /// <summary>The world that the engine updates and draws.</summary>
    public static EntityWorld Default => current ??= CreateDefault();

    public EntityStore Store { get; } = new();

    public EntityPhysics Physics { get; }

    /// <summary>The game time that the current update covers, in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The game time of every update so far, in seconds.</summary>
    public double ElapsedTime { get; private set; }

    /// <summary>Makes a world with one of every public system that the running game declares.</summary>
    public static EntityWorld WithDeclaredSystems() => new([.. Engine.Types
        .Where(type => type is { IsPublic: true, IsAbstract: false } && type.IsSubclassOf(typeof(EntitySystem)))
        .Where(type => type != typeof(PhysicsStepSystem))
        .Select(type => (EntitySystem)Activator.CreateInstance(type)!)]);

    public Query Query<T1>() => Store.All.With<T1>();

    public Query Query<T1, T2>() => Query<T1>().With<T2>();

    public Query Query<T1, T2, T3>() => Query<T1, T2>().With<T3>();

    public Query Query<T1, T2, T3, T4>() => Query<T1, T2, T3>().With<T4>();

    /// <summary>The world's system of one type, which is added if the world lacks it.</summary>
    public T System<T>() where T : EntitySystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }

        var added = new T();
        Add([added]);
        return added;
    }

    /// <summary>Runs the initialisation group, then the simulation group.</summary>
    public void Update(float deltaTime)
    {
        DeltaTime = deltaTime;
        ElapsedTime += deltaTime;
        Run(SystemGroup.Initialisation);
        Physics.BeginSimulation();
        Run(SystemGroup.Simulation);
    }

    internal static void UpdateDefault(float deltaTime) => current?.Update(deltaTime);

    private static EntityWorld CreateDefault()
    {
        var world = WithDeclaredSystems();
        DrawList.AddSource(new EntityDrawing(world));
        return world;
    }

    private void Add(EntitySystem[] added)
    {
        foreach (var system in added)
            system.World = this;
        systems = SystemOrder.Sort([.. systems, .. added]);
    }

    private void Run(SystemGroup group)
    {
        foreach (var system in systems)
        {
            if (system.Group != group)
                continue;

            try
            {
                system.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
