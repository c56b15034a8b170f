namespace Parapet.Runtime;

/// <summary>The calls that the runtime makes on a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1,
    Enable = 2,
    FirstFrame = 4,
    Frame = 8,
    AfterFrame = 16,
    PhysicsStep = 32,
    Disable = 64,
    Destroy = 128,
    Quit = 256,
}
