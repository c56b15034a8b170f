/*
 * Derives sealed event types from SceneEvent, which supplies all their behaviour. Most fix the
 * argument type, while the generic ones leave it to the user and are told apart by their number of
 * type parameters.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Scene events that carry arguments of fixed types, for content to wire. Several travel as one tuple.</summary>
public static class SerialEventX
{
    public sealed class SEBool : SceneEvent<bool>;
    public sealed class SEDouble : SceneEvent<double>;
    public sealed class SEFloat : SceneEvent<float>;
    public sealed class SEInt : SceneEvent<int>;
    public sealed class SEString : SceneEvent<string>;
    public sealed class SECollider : SceneEvent<Collider>;
    public sealed class SECollision : SceneEvent<Collision>;
    public sealed class SEVector2 : SceneEvent<Vector2>;
    public sealed class SEVector3 : SceneEvent<Vector3>;
    public sealed class SEGeneric<T1> : SceneEvent<T1>;
    /// <summary>
    /// SceneEvent takes one type argument, so listeners get both values in a single tuple.
    /// </summary>
    public sealed class SEGeneric<T1, T2> : SceneEvent<(T1, T2)>;
    public sealed class SEGeneric<T1, T2, T3> : SceneEvent<(T1, T2, T3)>;
    public sealed class SEGeneric<T1, T2, T3, T4> : SceneEvent<(T1, T2, T3, T4)>;
}
