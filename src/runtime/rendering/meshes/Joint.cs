namespace Parapet.Runtime;

/// <summary>How the vertex shader turns a vertex about a pivot in the course of its material's cycle.</summary>
/// <param name="Pivot">The point turned about.</param>
/// <param name="Turns">Whole turns per cycle, for wheels and sails.</param>
/// <param name="Axis">The unit axis turned about.</param>
/// <param name="Swing">Radians to either side, for limbs and wings.</param>
/// <param name="Phase">Radians by which the swing leads the cycle.</param>
public readonly record struct Joint(Vector3 Pivot, float Turns, Vector3 Axis, float Swing, float Phase)
{
    public bool Moves => Swing != 0 || Turns != 0;
}
