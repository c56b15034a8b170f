using System.Globalization;
using System.Reflection;

namespace QuillmarTools.EasyRemoteConfigs;

/// <summary>One remotely tunable static field and the text last fetched for it.</summary>
public sealed class RemoteConfig(string key, string description, FieldInfo target)
{
    public string Key { get; } = key;
    public string Description { get; } = description;
    public FieldInfo Field { get; } = target;
    public string Value { get; private set; } = Convert.ToString(target.GetValue(null), CultureInfo.InvariantCulture) ?? "";

    public string Type =>
        Field.FieldType == typeof(int) ? "Int"
        : Field.FieldType == typeof(float) ? "Float"
        : Field.FieldType == typeof(bool) ? "Bool"
        : Field.FieldType.Name;

    /// <summary>Keeps the text, and writes the field only when the text reads as a value of its type.</summary>
    public void SetValue(string text)
    {
        Value = text;
        if (Parse(text) is { } value)
            Field.SetValue(null, value);
    }

    private object? Parse(string text)
    {
        var type = Field.FieldType;
        if (type == typeof(bool) && bool.TryParse(text, out var flag))
            return flag;
        if (type == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out var integer))
            return integer;
        if (type == typeof(float) && float.TryParse(text, CultureInfo.InvariantCulture, out var real))
            return real;
        return type == typeof(string) ? text : null;
    }
}
