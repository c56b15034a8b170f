namespace Parapet.Runtime;

/// <summary>Draws a mesh where its object is.</summary>
public class Renderer : Drawable
{
    [NotCopied] private bool wasSeen;

    /// <summary>
    /// Everything drawn. Most renderers have the one surface that <see cref="Mesh"/> and <see cref="Material"/> set.
    /// </summary>
    public Surface[] Surfaces { get; set; } = [default];

    public Mesh? Mesh
    {
        get => Surfaces[0].Mesh;
        set => Surfaces[0].Mesh = value;
    }

    /// <summary>The material drawn with. A change to it shows on everything that shares it.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => Surfaces[0].Material = value;
    }

    /// <summary>The material drawn with, swapped for a private copy when first asked for.</summary>
    public Material OwnMaterial => OwnMaterialAt(0);

    /// <summary>Whether any camera had it in view in the last frame drawn.</summary>
    [field: NotCopied]
    public bool IsVisible { get; private set; }

    private static Material Plain => field ??= new Material();

    public Material MaterialAt(int index) => Surfaces[index].Material ?? Plain;

    public Material OwnMaterialAt(int index)
    {
        var material = MaterialAt(index);
        if (material.Owner != this)
        {
            Surfaces[index].Material = material = material.Copy();
            material.Owner = this;
        }

        return material;
    }

    /// <summary>
    /// Whether what the cameras saw this frame differs from <see cref="IsVisible"/>; starts the next frame's count.
    /// </summary>
    internal bool TakeVisibilityChange()
    {
        var changed = wasSeen != IsVisible;
        wasSeen = false;
        return changed;
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IVisibilityListener listener)
                continue;

            try
            {
                if (visible)
                    listener.OnBecameVisible();
                else
                    listener.OnBecameInvisible();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetVisible(false);
    }

    protected override void Draw(CameraView view)
    {
        var pose = Transform.LocalToWorld;
        for (var i = 0; i < Surfaces.Length; i++)
        {
            if (Surfaces[i].Mesh is { } mesh)
                DrawIfSeen(view, mesh, MaterialAt(i), pose);
        }
    }

    private protected void DrawIfSeen(CameraView view, Mesh mesh, Material material, in Matrix4x4 pose)
    {
        var scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));
        var reach = mesh.Radius + (material.Fling is { } fling ? 2 * (fling.Height + fling.Distance) : 0);
        if (!view.Sees(Vector3.Transform(mesh.Center, pose), reach * scale))
            return;

        MarkSeen();
        view.Add(mesh, material, pose);
    }

    private protected void MarkSeen() => wasSeen = true;
}
