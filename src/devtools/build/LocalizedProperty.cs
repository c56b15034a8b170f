/// <summary>The property-list strings of one language.</summary>
public sealed class LocalizedProperty(LocalizationCode code)
{
    public LocalizationCode LocalizationCode = code;
    public List<PlistProperty> Properties = [];
}
