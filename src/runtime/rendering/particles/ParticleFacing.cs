namespace Parapet.Runtime;

/// <summary>Which way a flat particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the camera, at a random roll.</summary>
    Camera,

    /// <summary>Towards the camera, the right way up.</summary>
    Upright,

    /// <summary>Towards the camera, drawn out along its motion: sparks and rain.</summary>
    Motion,

    /// <summary>Flat on the ground, under everything else that is see-through: scorches and shock rings.</summary>
    Ground,
}
