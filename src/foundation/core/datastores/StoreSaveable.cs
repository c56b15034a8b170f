namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>A catalogue that keeps the state of all its elements in one save file.</summary>
public class StoreSaveable<T> : Store<T> where T : ElementSaveable
{
    /// <summary>The file's name. Author a fixed one, or the next run will not find the file.</summary>
    public string saveName = Identifiers.Next();

    private StoreSave? storeSave;

    public override void Initialize()
    {
        storeSave = StoreSave.Create(saveName);
        storeSave.Load();
        foreach (var element in elements)
            element.SetStoreSave(storeSave);
        base.Initialize();
    }

    public virtual void Save()
    {
        if (storeSave is null)
            throw new InvalidOperationException($"{Name} has to be initialised before it is saved.");
        foreach (var element in elements)
            element.Save();
        storeSave.Save();
    }
}
