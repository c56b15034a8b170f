/// <summary>Outlines a box or a sphere for developers; a player never sees it.</summary>
public sealed class GizmoDrawer : Drawable
{
    /// <summary>The outlines that can be drawn.</summary>
    public enum GizmoShape
    {
        Box,
        Sphere,
    }

    /// <summary>
    /// A multiple of 4, so each circle passes through the ends of both its axes: step 8 of 32 is at
    /// 90 degrees.
    /// </summary>
    private const int CircleSegments = 32;

    public Color color = Color.Blue;
    public bool useColliderRef;
    public Collider? colliderRef;
    public GizmoShape shape;
    public Vector3 shapeCenter;
    public float shapeRadius = 2;
    public Vector3 shapeSize = Vector3.One;

    public bool isSphere => shape == GizmoShape.Sphere;
    /// <summary>
    /// The collider's own measure wins while one is followed; otherwise the field set by hand
    /// counts. Center and Size do the same for a box.
    /// </summary>
    public float Radius => Followed is SphereCollider sphere ? sphere.Radius : shapeRadius;
    public Vector3 Center => Followed is BoxCollider box ? box.Center : shapeCenter;
    public Vector3 Size => Followed is BoxCollider box ? box.Size : shapeSize;

    public GizmoShape Shape => Followed switch
    {
        SphereCollider => GizmoShape.Sphere,
        BoxCollider => GizmoShape.Box,
        _ => shape,
    };

    /// <summary>
    /// Null when following is off or the collider is no longer alive, which sends the measures back
    /// to the fields.
    /// </summary>
    private Collider? Followed => useColliderRef && colliderRef.IsAlive() ? colliderRef : null;

    protected override void Draw(CameraView view)
    {
        if (!Input.DeveloperMode)
            return;
        // Each axis takes one turn, with the other two as right and up: three circles for a
        // sphere, or 3 × 4 = 12 edges for a box.
        DrawAround(view, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        DrawAround(view, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        DrawAround(view, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>The sphere's circle around an axis, or the box's four edges along it.</summary>
    private void DrawAround(CameraView view, Vector3 axis, Vector3 right, Vector3 up)
    {
        if (isSphere)
        {
            for (var i = 0; i < CircleSegments; i++)
                Line(OnCircle(i), OnCircle(i + 1));
            return;
        }

        // Corners are in units of half the size. Along X with Size (2, 4, 6), the corner (0, 1, 1)
        // gives the edge from (-1, 2, 3) to (1, 2, 3).
        foreach (var corner in (ReadOnlySpan<Vector3>)[right + up, right - up, up - right, -right - up])
            Line((corner - axis) * Size / 2, (corner + axis) * Size / 2);

        Vector3 OnCircle(int step) => Quaternion.About(axis, 360f * step / CircleSegments) * right * Radius;
        // The centre is added before the rotation, so an off-centre outline turns about the
        // object's position.
        Vector3 InWorld(Vector3 offset) => Transform.Position + Transform.Rotation * (Center + offset);
        void Line(Vector3 from, Vector3 to) => view.AddLine(InWorld(from), InWorld(to), color);
    }
}
