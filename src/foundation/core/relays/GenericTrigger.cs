/// <summary>A 3D trigger relay that can also destroy whatever enters it.</summary>
public sealed class GenericTrigger : ActionTrigger
{
    public bool DestroyOnEnter;

    protected override void ActionOnEnter(Collider other)
    {
        if (DestroyOnEnter)
            other.SceneObject.Destroy();
    }

    protected override void ActionOnStay(Collider other) { }

    protected override void ActionOnExit(Collider other) { }
}
