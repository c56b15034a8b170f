/// <summary>The translated property-list strings of a phone build, one entry for each language.</summary>
public sealed class XcodePlistStrings : DataAsset
{
    public List<LocalizedProperty> Properties = [];
}
