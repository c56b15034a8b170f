namespace QuillmarTools.EasyRemoteConfigs;

/// <summary>Marks a static method without parameters that runs after remote values were applied.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnRemoteConfigsUpdatedAttribute : Attribute;
