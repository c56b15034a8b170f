/// <summary>A 2D trigger relay that can also destroy whatever enters it.</summary>
public sealed class GenericTrigger2D : ActionTrigger2D
{
    public bool DestroyOnEnter;

    protected override void ActionOnEnter(Collider2D other)
    {
        if (DestroyOnEnter)
            other.SceneObject.Destroy();
    }

    protected override void ActionOnExit(Collider2D other) { }
}
