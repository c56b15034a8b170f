namespace Parapet.Content;

/// <summary>What drifts through the air of a landscape.</summary>
internal static class Weather
{
    private static readonly Gradient InAndOut = new(
        (0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Specks carried on a wind through the air in front of the wall: snow, petals, embers, fireflies.</summary>
    public static SceneObject Specks(
        Vector3 wind, float rate, Between size, ParticleShape shape, float additive, params Color[] colors) =>
        Drifting("Specks", new Vector3(0, 15, 52) - wind * 2.5f, new ParticleEffect
        {
            Rate = rate,
            Area = new Vector3(80, 26, 80),
            Direction = wind,
            Spread = (0, 25),
            Speed = (wind.Length() * 0.7f, wind.Length() * 1.3f),
            Lifetime = (4, 6),
            Size = size,
            Spin = (-140, 140),
            Shape = shape,
            Additive = additive,
            Palette = colors,
        });

    /// <summary>A low bank of dust or mist at the far end of the road, out of which the waves come.</summary>
    public static SceneObject Haze(Color color) => Drifting("Haze", new Vector3(0, 3.5f, 165), new ParticleEffect
    {
        Rate = 3.5f,
        Area = new Vector3(70, 2, 45),
        Direction = Vector3.UnitX,
        Spread = (0, 8),
        Speed = (-1.5f, 1.5f),
        Lifetime = (6, 9),
        Size = (11, 17),
        Spin = (-6, 6),
        Shape = ParticleShape.Shadow,
        Color = color,
    });

    /// <summary>A column of smoke, as wide at its foot as <paramref name="size"/>.</summary>
    public static SceneObject Plume(Vector3 vent, float size, Color color) => Drifting("Plume", vent, new ParticleEffect
    {
        Rate = 2.2f,
        Direction = new Vector3(0.35f, 1, 0),
        Spread = (0, 16),
        Speed = (size * 0.25f, size * 0.4f),
        Lifetime = (7, 9),
        Size = (size * 0.9f, size * 1.2f),
        SizeOverLife = Curve.Linear((0, 0.8f), (1, 2.6f)),
        Spin = (-8, 8),
        Shape = ParticleShape.Smoke,
        Color = color,
    });

    private static SceneObject Drifting(string name, Vector3 place, ParticleEffect effect)
    {
        (effect.Looping, effect.Prewarm, effect.ColorOverLife) = (true, true, InAndOut);
        return new SceneObject(name, new Transform { LocalPosition = place }).With(effect);
    }
}
