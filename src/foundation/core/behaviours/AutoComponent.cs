/// <summary>A component that its scene's starter initialises once the scene has loaded.</summary>
public abstract class AutoComponent : Component
{
    public abstract void AutoInitialise();
}
