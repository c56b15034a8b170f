namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>An element that keeps its state in its store's save file.</summary>
public class ElementSaveable : Element
{
    protected StoreSave storeSave = null!;

    public void SetStoreSave(StoreSave _storeSave) => storeSave = _storeSave;

    public virtual void Save() { }
}
