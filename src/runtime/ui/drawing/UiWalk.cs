/*
 * Walks the tree under each root canvas depth first and returns a sorted list of components, each
 * with its screen placement. Collect starts overlay canvases from the whole screen and, when
 * drawing, world canvases from their projection through the camera. Visit lets an object's
 * components alter the placement, lists those that qualify, then passes the placement on to the
 * children. The placement is a struct passed by value, so a change reaches a branch but not its
 * siblings.
 */
using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>Goes through every canvas and lists, from back to front, what is to be drawn or what can be touched.</summary>
internal sealed class UiWalk(bool forPointer)
{
    /// <summary>
    /// World canvases nearer than this are skipped, so listed ones have a depth above the 0 of
    /// overlays and sort behind them.
    /// </summary>
    private const float NearestDepth = 0.1f;

    /// <summary>
    /// Depth is compared the other way round, so 8 comes before 3 and overlays at 0 come last.
    /// Index settles ties in walk order, because List.Sort is not stable.
    /// </summary>
    private static readonly Comparison<Item> BackToFront = (a, b) =>
        (b.Placement.Depth, a.Placement.SortingOrder, a.Index).CompareTo((a.Placement.Depth, b.Placement.SortingOrder, b.Index));

    private readonly List<Item> items = [];

    private static Vector4 WholeScreen => Sides.Between(Vector2.Zero, Screen.Size);

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Item> Collect()
    {
        // The returned span views this reused list, hence its short life.
        items.Clear();
        var screen = new Placement { ToScreen = Matrix3x2.Identity, Bounds = WholeScreen, Clip = WholeScreen };
        screen.Tint = Color.White;
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.IsRoot || canvas.IsDestroyed)
                continue;
            if (!canvas.InWorld)
                VisitChild(canvas.UiRect, screen, Vector2.Zero);
            else if (!forPointer && Camera.Main is { } camera)
                VisitInWorld(canvas.UiRect, screen, camera);
        }

        items.Sort(BackToFront);
        return CollectionsMarshal.AsSpan(items);
    }

    private void VisitInWorld(UiRect rect, Placement placement, Camera camera)
    {
        var point = camera.WorldToScreen(rect.Position);
        if (point.Z < NearestDepth)
            return;
        // Pixels covered by one step along the camera's up: if the two points project to heights
        // 540 and 600, the scale is 60.
        var pixelsPerUnit = camera.WorldToScreen(rect.Position + camera.Transform.Up).Y - point.Y;
        placement.ToScreen = Matrix3x2.CreateScale(rect.WorldScale.AsVector2() * pixelsPerUnit);
        placement.ToScreen.Translation = point.AsVector2();
        placement.Bounds = Sides.Of(rect.Size, rect.Pivot);
        placement.Depth = point.Z;
        Visit(rect, placement);
    }

    private void VisitChild(UiRect rect, Placement placement, Vector2 parentPivot)
    {
        var parentSize = Sides.Size(placement.Bounds);
        var position = rect.AnchorPointIn(parentSize, parentPivot) + rect.AnchoredPosition;
        // The left matrix applies first: own space to parent, then parent to screen.
        placement.ToScreen = rect.ToParent(position) * placement.ToScreen;
        placement.Bounds = Sides.Of(rect.SizeIn(parentSize), rect.Pivot);
        Visit(rect, placement);
    }

    private void Visit(UiRect rect, Placement placement)
    {
        var components = rect.SceneObject.ComponentSpan;
        foreach (var component in components)
        {
            // Every component is applied before any is listed, so their order on the object does
            // not decide which graphics are affected. A disabled canvas drops its whole branch;
            // other disabled components are passed over.
            if (component.Enabled ? !Inherit(component, ref placement) : component is Canvas)
                return;
        }

        Mask? mask = null;
        foreach (var component in components)
        {
            if (!component.Enabled)
                continue;
            mask ??= component as Mask;
            if (forPointer ? component is Graphic { BlocksPointer: true } or IPointerTarget or IDragTarget : component is Graphic)
                items.Add(new Item(component, placement, items.Count));
        }

        if (mask is not null)
        {
            // Done after listing, so a mask cuts its children but not its own object's graphics.
            // Overlap can only narrow the inherited clip.
            placement.Clip = Sides.Overlap(placement.Clip, Sides.Around(placement.ToScreen, placement.Bounds));
            placement.ClipRadius = mask.Radius * placement.ToScreen.X.Length();
        }

        foreach (var child in rect.Children)
        {
            if (child is UiRect { IsPresent: true } childRect && child.SceneObject.Get<Canvas>() is not { InWorld: true })
                VisitChild(childRect, placement, rect.Pivot);
        }
    }

    /// <summary>Applies what a component hands down to its branch; false when that leaves nothing of it to list.</summary>
    private bool Inherit(Component component, ref Placement placement)
    {
        switch (component)
        {
            case AlphaGroup group:
                placement.Tint = placement.Tint with { A = placement.Tint.A * group.Alpha };
                // A fully transparent group is skipped in drawing yet can still be touched.
                return forPointer ? group.BlocksPointer : group.Alpha > 0;
            case Canvas canvas:
                // Zero keeps the inherited order.
                if (canvas.SortingOrder != 0)
                    placement.SortingOrder = canvas.SortingOrder;
                if (canvas.IgnoresMasks)
                    (placement.Clip, placement.ClipRadius) = (WholeScreen, 0);
                break;

            // The squeeze is only drawn: a finger at the edge of a button must not slip off as it shrinks.
            case Control control when !forPointer:
                var center = (Sides.Min(placement.Bounds) + Sides.Max(placement.Bounds)) / 2;
                // Scales about the rectangle's centre, whatever its pivot: at 0.94, a width of 200
                // draws as 188, children included.
                placement.ToScreen = Matrix3x2.CreateScale(control.DrawnScale, center) * placement.ToScreen;
                placement.Tint *= control.Tint;
                break;
        }

        return true;
    }

    /// <summary>A component and where it is.</summary>
    public readonly record struct Item(Component Component, Placement Placement, int Index);
}
