/// <summary>The direction of straight movement, whose length scales the speed.</summary>
public struct MoveForward
{
    public Vector3 forwardDirection;
}
