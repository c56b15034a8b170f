using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public class Transform : Component
{
    [NotCopied] private List<Transform>? children;
    [NotCopied] private Transform? parent;
    [NotCopied] private bool isWorldPoseKnown;
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The world rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales down to here, which is exact unless an uneven scale meets a rotation.</summary>
    public Vector3 WorldScale => parent is null ? LocalScale : parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorldPose();
            return ref localToWorld;
        }
    }

    public Transform? Parent => parent;
    public Transform Root => parent?.Root ?? this;

    /// <summary>A view of the children that is only good until one is added, moved or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; interface siblings are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves the object under another, or to the top of the scene it is in.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be placed under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        if (newParent is not null)
            LinkTo(newParent);
        else if (SceneObject.IsInScene)
            Scenes.AddRoot(SceneObject);
        Invalidate();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }
        Lifecycle.Current.Refresh(SceneObject);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }
        return null;
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookAlong(point - Position);

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The origin when a zero scale has collapsed the local space.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Forgets the world pose here and below; it is worked out again when next asked for.</summary>
    protected void Invalidate()
    {
        if (!isWorldPoseKnown)
            return;
        isWorldPoseKnown = false;
        foreach (var child in Children)
            child.Invalidate();
    }

    internal void LinkTo(Transform newParent)
    {
        parent = newParent;
        (newParent.children ??= []).Add(this);
    }

    internal void Unlink()
    {
        parent?.children!.Remove(this);
        parent = null;
        Scenes.RemoveRoot(SceneObject);
    }

    private void UpdateWorldPose()
    {
        if (isWorldPoseKnown)
            return;
        localToWorld = Matrix4x4.FromPose(LocalPosition, LocalRotation, LocalScale);
        worldRotation = LocalRotation;
        if (parent is not null)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * worldRotation;
        }
        isWorldPoseKnown = true;
    }
}
