using static WaveSequence;
using static WaveSequence.WaveClip;

namespace Parapet.Content;

/// <summary>The words that the level tables are written in.</summary>
/// <remarks>
/// A crowd with a formation stands in that picture, <c>x</c> units right of the road's middle; one without is a loose mob.
/// Big enemies stand abreast over <c>across</c> units. They do not rush in as a crowd does, so they start further up the road.
/// </remarks>
internal static class LevelTable
{
    private const float Jostle = 0.7f;

    // Where a big enemy must start to end up there once its group's crowd has rushed in.
    private const int BehindTheCrowd = 10;
    private const int AmongTheCrowd = 26;
    private const int BeforeTheCrowd = 38;

    /// <summary>Waves smaller than this stand looser, to cover more of the road and not fall to a single shot.</summary>
    private const float FullWave = 120;

    private static readonly Texture Unevenness = Texture.Painted(
        16, 16, at => new Color(Noise.Hash(new Vector3(at, 0)), Noise.Hash(new Vector3(at, 1)), 0));

    public static LevelData Level(string name, float winTime, int keys, params WaveGroup[] groups)
    {
        var sequence = new WaveSequence { Name = name, winTime = winTime, groups = [.. groups] };
        var level = new LevelData { Name = name, waveSequence = sequence, keyOnBossCount = keys };
        level.UpdateTotalEnemyCount();
        return level;
    }

    /// <summary>Waves that start together, and the seconds until the next group does.</summary>
    public static WaveGroup Group(float duration, params WaveClip[] clips) => new() { waveDuration = duration, clips = clips };

    /// <summary>The waves that end a level.</summary>
    public static WaveGroup Last(params WaveClip[] clips) => new() { clips = clips };

    public static WaveClip Basic(int count, Formation? formation = null, int x = 0) =>
        Crowd(EnemyType.Basic, count, room: 1.9f * Math.Clamp(MathF.Sqrt(FullWave / count), 1, 2), formation, x);

    public static WaveClip Medium(int count, Formation? formation = null, int x = 0) =>
        Crowd(EnemyType.Medium, count, room: 3.6f, formation, x);

    public static WaveClip Horseman(int count, Formation? formation = null, int x = 0) =>
        Crowd(EnemyType.Horseman, count, room: 6, formation, x);

    public static WaveClip Flying(int count, Formation? formation = null, int x = 0) =>
        Crowd(EnemyType.Flying, count, room: 6, formation, x);

    public static WaveClip Kamikaze(int count, int across = 28, int x = 0) =>
        Abreast(EnemyType.Kamikaze, count, across, x, ahead: AmongTheCrowd);

    public static WaveClip Shieldman(int count, int across = 28, int x = 0) =>
        Abreast(EnemyType.Shieldman, count, across, x, ahead: BeforeTheCrowd);

    public static WaveClip Catapult(int count, int across = 32, int x = 0) =>

        Abreast(EnemyType.Catapult, count, across, x, ahead: BehindTheCrowd);

    public static WaveClip HalfBoss(int count, int across = 26, int x = 0) =>

        Abreast(EnemyType.HalfBoss, count, across, x, ahead: AmongTheCrowd);

    public static WaveClip Boss() => Abreast(EnemyType.Boss, count: 1, across: 0, x: 0, ahead: 0);

    private static WaveClip Crowd(EnemyType type, int count, float room, Formation? formation, int x)
    {
        if (formation is not null)
            return Clip(type, Painted([.. formation.Spots(count, room, x)], Jostle));

        var width = MathF.Min(Formation.RoadWidth - 4, 2 * MathF.Sqrt(count * room));
        return Clip(type, new RandomWave { count = count, spawnBoxSize = new Vector3(width, 0, count * room / width) });
    }

    private static WaveClip Abreast(EnemyType type, int count, int across, int x, int ahead)
    {
        var step = across / (float)Math.Max(1, count - 1);
        var spots = Enumerable.Range(0, count).Select(i => (x + (int)MathF.Round((i - (count - 1) / 2f) * step), -ahead));
        return Clip(type, Painted([.. spots], jostle: 0));
    }

    /// <summary>A picture of one pixel to a unit, the only scale at which a texture wave is centred on the road.</summary>
    private static TextureWave Painted((int X, int Z)[] spots, float jostle)
    {
        var picture = new Texture(Formation.RoadWidth, 2 * spots.Max(spot => Math.Abs(spot.Z)) + 2);
        foreach (var (x, z) in spots)
            picture.SetPixel(picture.Width / 2 + x, picture.Height / 2 + z, Color.Red);

        return new TextureWave
        {
            inputTexture = picture,
            spawnBoxSize = new Vector3(picture.Width, 0, picture.Height),
            addNoise = jostle > 0,
            inputNoiseTexture = Unevenness,
            noiseAmplitude = jostle,
        };
    }

    private static WaveClip Clip(EnemyType type, EnemyWave wave)
    {
        wave.BakePositions();
        return new WaveClip { type = type, wave = wave };
    }
}
