namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>The base of every catalogue, whatever its elements.</summary>
public class Store : DataAsset;
