namespace Parapet.Runtime;

/// <summary>A component, beside a collider or its body, that is told when solid colliders meet and part.</summary>
public interface IContactListener
{
    void OnContactBegin(Collision collision) { }

    void OnContactEnd(Collision collision) { }
}
