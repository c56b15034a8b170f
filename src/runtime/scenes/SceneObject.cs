using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>A named node of the scene, or of a template, that carries components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<Component> components = [];
    private bool destroyRequested;

    /// <summary>Makes a detached object. It runs no hooks until it joins the scene; one that never does is a template.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Adopt(Transform);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>0 to 31: the bit that cameras and ray casts test in their masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; private set; }
    public IReadOnlyList<Component> Components => components;
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }
    public bool IsKeptAcrossLoads { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an object in the scene, or under <paramref name="parent"/> wherever that is.</summary>
    public static SceneObject Create(string name, Transform? parent = null, Transform? transform = null) =>
        new SceneObject(name, transform).PlaceUnder(parent);

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type componentType) => Add((Component)Activator.CreateInstance(componentType, nonPublic: true)!);

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");
        Adopt(component);
        component.Settle();
        return component;
    }

    /// <summary>Adds components and answers this object, for building a hierarchy in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> additions)
    {
        foreach (var component in additions)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local poses, and answers this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        Create(name, Transform, new Transform { LocalPosition = localPosition });

    /// <summary>Switches the object and its descendants on or off, and answers it.</summary>
    public SceneObject SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            Lifecycle.Current.Refresh(this);
        }
        return this;
    }

    public void KeepAcrossLoads() => IsKeptAcrossLoads = true;

    /// <summary>Copies the hierarchy into the scene, or under <paramref name="parent"/>, with its local pose.</summary>
    public SceneObject Copy(Transform? parent = null) => CopyDetached().PlaceUnder(parent);

    /// <summary>Copies the hierarchy to a world pose, which it has before any of its hooks runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyDetached();
        copy.Transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.PlaceUnder(parent);
    }

    /// <summary>Copies the hierarchy without putting it in the scene, to make one template out of another.</summary>
    public SceneObject CopyDetached() => Copier.Copy(this);

    /// <summary>The object counts as absent from now on; its last hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyRequested)
            return;
        destroyRequested = true;
        Lifecycle.Current.Refresh(this);
        Lifecycle.Current.Condemn(this);
    }

    /// <summary>Destroys the object after some seconds of game time, whether or not it is active by then.</summary>
    public void Destroy(float delay) => Lifecycle.Current.CondemnAt(this, Clock.PreciseTime + delay);

    public override string ToString() => Name;

    internal bool IsSceneRoot { get; set; }

    /// <summary>The components, for a loop that must not allocate and that adds or removes none.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Sets the flags of this object and its descendants, and lists the components whose hooks are due.</summary>
    /// <returns>Whether routines were ended that have yet to run their finally blocks.</returns>
    internal bool InheritState(List<Component> affected)
    {
        var parent = Transform.Parent?.SceneObject;
        var inScene = parent?.IsInScene ?? IsSceneRoot;
        var active = IsActiveSelf && (parent?.IsActive ?? IsSceneRoot);
        var destroyed = destroyRequested || parent is { IsDestroyed: true };
        if (inScene == IsInScene && active == IsActive && destroyed == IsDestroyed)
            return false;

        var routinesEnded = false;
        var ending = IsActive && !IsDestroyed && (!active || destroyed);
        foreach (var component in components)
        {
            if (ending)
                routinesEnded |= component.EndRoutines();
            if (active != IsActive)
            {
                component.WentInactive |= !active;
                HookList.InsertInOrder(affected, component);
            }
        }
        (IsInScene, IsActive, IsDestroyed) = (inScene, active, destroyed);
        foreach (var child in Transform.Children)
            routinesEnded |= child.SceneObject.InheritState(affected);
        return routinesEnded;
    }

    internal void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectComponents(into);
    }

    internal void LeaveScene()
    {
        Transform.Unlink();
        Lifecycle.Current.Refresh(this);
    }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Duplicates this one node and its components, and tells <paramref name="twins"/> which is which.</summary>
    internal SceneObject DuplicateNode(Dictionary<object, object> twins)
    {
        var copy = new SceneObject(this);
        twins[this] = copy;
        foreach (var component in components)
        {
            if (component.IsDestroyed && !IsDestroyed)
                continue;
            var twin = component.DuplicateFor(copy);
            twins[component] = twin;
            copy.components.Add(twin);
        }
        copy.Transform = (Transform)copy.components[0];
        return copy;
    }

    private SceneObject(SceneObject original)
    {
        (Name, Tag, Layer, IsActiveSelf) = (original.Name, original.Tag, original.Layer, original.IsActiveSelf);
        Transform = original.Transform;
    }

    private void Adopt(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    private SceneObject PlaceUnder(Transform? parent)
    {
        if (parent is null)
            Scenes.Add(this);
        else
            Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }
}
