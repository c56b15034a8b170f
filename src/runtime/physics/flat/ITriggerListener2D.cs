namespace Parapet.Runtime;

/// <summary>A component beside a <see cref="Collider2D"/> that is told of overlaps in which either side is a trigger.</summary>
public interface ITriggerListener2D
{
    void OnOverlapBegin(Collider2D other) { }

    void OnOverlapEnd(Collider2D other) { }
}
