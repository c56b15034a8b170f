namespace QuillmarTools.Core.BuildHelpers;

/// <summary>Marks a build tool's method that fills in the <see cref="BuildSettingJSON"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupBuildSettingJSONAttribute : Attribute;
