/// <summary>Makes a marching entity weave from side to side, once every period.</summary>
public struct SinusoidDirection
{
    public float amplitude;
    public float period;
}
