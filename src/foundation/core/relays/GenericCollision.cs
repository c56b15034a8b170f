/// <summary>A collision relay that does nothing but raise its events.</summary>
public sealed class GenericCollision : ActionCollision
{
    protected override void ActionOnEnter(Collision collision) { }

    protected override void ActionOnExit(Collision collision) { }
}
