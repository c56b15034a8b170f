namespace QuillmarTools.Core.Save;

/// <summary>The two forms that a save file can take.</summary>
public enum SaveFormat
{
    Json,
    Binary,
}
