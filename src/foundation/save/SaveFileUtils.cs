namespace QuillmarTools.Core.Save;

/// <summary>The toolkit's place for save-file utilities, of which it has none.</summary>
public static class SaveFileUtils;
