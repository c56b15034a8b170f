/// <summary>A sphere that deals its <see cref="Damage"/> in every frame it lives.</summary>
public struct SplashHit
{
    public float radius;
}
