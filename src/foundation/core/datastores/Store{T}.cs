namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>A catalogue whose elements are looked up by identifier or by name.</summary>
public class Store<T> : Store where T : Element
{
    public List<T> elements = [];

    public IReadOnlyList<T> Elements => elements;

    public T? GetElementByGuid(string _guid) => elements.Find(element => element.Guid == _guid);

    public T? GetElementByName(string _name) => elements.Find(element => element.Name == _name);

    public virtual void Initialize()
    {
        foreach (var element in elements)
            element.Initialize();
    }
}
