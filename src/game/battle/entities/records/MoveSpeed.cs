/// <summary>The speed along <see cref="MoveForward"/>, in units a second.</summary>
public struct MoveSpeed
{
    public float Value;
}
