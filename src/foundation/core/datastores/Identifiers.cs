namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>Draws the identifiers of new stores and elements.</summary>
internal static class Identifiers
{
    public static string Next() => new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Rng.Range(0, 256))]).ToString();
}
