namespace Parapet.Runtime.Entities;

/// <summary>The two stages of the entity world's frame, in the order they run.</summary>
public enum SystemGroup
{
    Initialisation,
    Simulation,
}
