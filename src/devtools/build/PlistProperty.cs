/// <summary>A key of a property list and its text.</summary>
public sealed class PlistProperty
{
    public string Property = "";
    public string Value = "";
}
