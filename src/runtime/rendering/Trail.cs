namespace Parapet.Runtime;

/// <summary>Draws a tapering streak along the way that its object has lately come. Disabling it forgets the way.</summary>
public sealed class Trail : Drawable
{
    [NotCopied] private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>Seconds for which a stretch of the streak lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float Width { get; set; } = 0.5f;

    /// <summary>The width at the tail as a share of that at the head.</summary>
    public float Taper { get; set; }

    /// <summary>From head to tail; white fading out when there is none.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>From 0, which covers what is behind like smoke, to 1, which adds to it like light.</summary>
    public float Additive { get; set; }

    public void Clear() => marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var position = Transform.Position;
        if (marks.Count == 0 || marks[^1].Position != position)
            marks.Add((position, Clock.Time));

        // The oldest mark stays until the next has expired too, so that the tail shrinks smoothly towards it.
        while (marks.Count > 1 && Clock.Time - marks[1].Time >= Lifetime)
            marks.RemoveAt(0);
    }

    protected override void Draw(CameraView view)
    {
        var ribbon = new Ribbon(view, soft: true);
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            var (position, time) = marks[i];
            var age = (view.Time - time) / Lifetime;
            if (age > 1 && i + 1 < marks.Count)
            {
                var expired = Scalar.InverseLerp(time, marks[i + 1].Time, view.Time - Lifetime);
                position = Vector3.Lerp(position, marks[i + 1].Position, expired);
            }

            age = MathF.Min(age, 1);
            var color = Colors?.Evaluate(age) ?? new Color(1, 1, 1, 1 - age);
            ribbon.To(position, Width * float.Lerp(1, Taper, age), QuadList.Premultiplied(color, Additive));
        }
    }
}
