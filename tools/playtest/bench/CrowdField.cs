namespace Parapet.Playtest;

/// <summary>The fight that the crowd frame and its floor both play: one enemy to a square unit, with shots and rays.</summary>
internal sealed class CrowdField(int enemies)
{
    public const int Shots = 200;
    public const int Rays = 5;
    public const float DeltaTime = 1f / 60;
    public const float MarchSpeed = 7;
    public const float ShotSpeed = 300;
    public const float EnemyRadius = 0.5f;
    public const float EnemyHeight = 2.1f;
    public const float ShotRadius = 0.2f;
    public const float LifeTime = 1000;
    public const int HitPoints = 1_000_000;

    private const int Width = 100;

    public static Vector3 March => Vector3.Back;

    public int Enemies => enemies;

    private float Depth => enemies / (float)Width;

    public static Vector3 EnemyStart(int enemy) =>
        new(enemy % Width + Noise.Hash(enemy, 1), 0, enemy / Width + Noise.Hash(enemy, 2));

    /// <summary>Shots fan out a little, so that they cross the grid's columns as well as its rows.</summary>
    public static Vector3 ShotDirection(int shot) =>
        Vector3.Normalize(new Vector3((Noise.Hash(shot, 3) - 0.5f) * 20 / 500, 0, 1));

    /// <summary>A ray from above and before the front rank down to a spot that moves along the field.</summary>
    public static (Vector3 From, Vector3 To) Ray(int ray, int frame)
    {
        var eye = new Vector3(Width / 2f, 20, FrontAt(frame) - 30);
        var spot = new Vector3(Noise.Hash(ray, frame) * Width, 0, FrontAt(frame) + Noise.Hash(frame, ray) * Width);
        return (eye, eye + Vector3.Normalize(spot - eye) * 500);
    }

    public Vector3 ShotStart(int shot) => new(10 + Noise.Hash(shot, 4) * (Width - 20), 1, Noise.Hash(shot, 5) * Depth);

    /// <summary>A shot that has come out behind the crowd starts again in front of it, so that the load stays the same.</summary>
    public void Recycle(ref Vector3 position, int shot, int frame)
    {
        if (position.Z > FrontAt(frame) + Depth)
            position = ShotStart(shot) with { Z = position.Z - Depth };
    }

    private static float FrontAt(int frame) => -MarchSpeed * DeltaTime * frame;
}
