/*
 * Turns successive points into camera-facing quads, each starting on the edge where the one before
 * ended; the first point is only stored.
 */
namespace Parapet.Runtime;

/// <summary>Lays a band that faces the camera through one point after another.</summary>
internal ref struct Ribbon(CameraView view, bool soft)
{
    private int count;
    private Vector3 last;
    private Vector3 lastSide;
    private float lastWidth;
    private Vector4 lastColor;

    public void To(Vector3 point, float width, Vector4 color)
    {
        if (count > 0)
        {
            // Near zero when the point repeats or moves straight along the line of sight; it is
            // then dropped, and the next quad starts from the last one kept.
            var across = Vector3.Cross(point - last, point - view.Position);
            if (across.LengthSquared() < 1e-10f)
                return;

            // Halved, so a width of 2 reaches 1 to either side.
            var side = Vector3.Normalize(across) / 2;
            var from = (count == 1 ? side : lastSide) * lastWidth;
            var (left, right) = ParticleAtlas.CrossSection(soft);
            view.Sprites.Add(new Quad(
                new(last - from, left, lastColor),
                new(point - side * width, left, color),
                new(point + side * width, right, color),
                new(last + from, right, lastColor)));
            lastSide = side;
        }

        (last, lastWidth, lastColor) = (point, width, color);
        count++;
    }
}
