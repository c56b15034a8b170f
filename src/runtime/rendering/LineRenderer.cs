namespace Parapet.Runtime;

/// <summary>Draws a band through a row of points, always facing the camera, in its material's colour.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = [];
    private int count;

    public float Width { get; set; } = 0.2f;

    /// <summary>Whether the points are places in the world, and not relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>Whether the band fades towards its edges, like a beam of light.</summary>
    public bool IsSoft { get; set; }

    /// <summary>The length of a dash and of a gap; 0 for a whole line. Dashes slide at the material's "_PannerSpeed".</summary>
    public float DashLength { get; set; }

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        if (points.Length < newPoints.Length)
            points = new Vector3[newPoints.Length];
        newPoints.CopyTo(points);
        count = newPoints.Length;
    }

    protected override void Draw(CameraView view)
    {
        var pose = InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var color = QuadList.Premultiplied(Material.Color, Material.Blending == Blending.Additive ? 1 : 0);
        var covered = -view.Time * Material.GetFloat(ShaderProperty.PannerSpeed);
        var ribbon = new Ribbon(view, IsSoft);
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Transform(points[i], pose);
            if (view.Sees(point, Width))
                MarkSeen();

            if (DashLength <= 0)
                ribbon.To(point, Width, color);
            else if (i > 0)
                covered = DrawDashes(view, Vector3.Transform(points[i - 1], pose), point, covered, color);
        }
    }

    private float DrawDashes(CameraView view, Vector3 from, Vector3 to, float covered, Vector4 color)
    {
        var length = Vector3.Distance(from, to);
        var period = 2 * DashLength;
        for (var start = MathF.Floor(covered / period) * period - covered; length > 0 && start < length; start += period)
        {
            var dash = new Ribbon(view, IsSoft);
            dash.To(Vector3.Lerp(from, to, float.Clamp(start / length, 0, 1)), Width, color);
            dash.To(Vector3.Lerp(from, to, float.Clamp((start + DashLength) / length, 0, 1)), Width, color);
        }

        return covered + length;
    }
}
