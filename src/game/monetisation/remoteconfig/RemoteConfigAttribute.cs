namespace QuillmarTools.EasyRemoteConfigs;

/// <summary>Marks a static field whose value the remote configuration may replace.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteConfigAttribute(string key, string description) : Attribute
{
    public string Key { get; } = key;
    public string Description { get; } = description;
}
