namespace Parapet.Runtime;

/// <summary>Code attached to one state of an <see cref="AnimationGraph"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(AnimationController controller)
    {
    }

    public virtual void OnStateUpdate(AnimationController controller)
    {
    }

    public virtual void OnStateExit(AnimationController controller)
    {
    }

    /// <summary>Runs when the controller is destroyed and the behaviour goes out of use.</summary>
    public virtual void OnDisable()
    {
    }
}
