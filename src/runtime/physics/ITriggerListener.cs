namespace Parapet.Runtime;

/// <summary>A component, beside a collider or its body, that is told of overlaps in which either side is a trigger.</summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other) { }

    /// <summary>Runs at every further physics step for as long as the overlap lasts.</summary>
    void OnOverlapStay(Collider other) { }

    void OnOverlapEnd(Collider other) { }
}
