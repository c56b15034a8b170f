namespace QuillmarTools.Core.Save;

/// <summary>Something that keeps its state in a save record.</summary>
public interface ISaveable
{
    void PopulateData();

    void LoadFromSaveData();
}
