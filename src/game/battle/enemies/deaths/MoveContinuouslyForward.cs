/// <summary>Carries its object along its own forward axis.</summary>
public sealed class MoveContinuouslyForward : Component
{
    public float speed = 10;

    protected override void OnFrame() => Transform.Position += Transform.Forward * (speed * Clock.DeltaTime);
}
