namespace EZAnimatorStateMachine;

/// <summary>Code on an animation state that works for a state machine of the game and can be switched off.</summary>
public interface IStateBehaviour<in TStateMachine>
{
    void InitializeWithContext(AnimationController animator, TStateMachine stateMachine);

    void Enable();

    void Disable();
}
