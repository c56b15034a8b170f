namespace QuillmarTools.Core.BuildHelpers;

/// <summary>Names a compile symbol that build tools define for as long as the marked code is present.</summary>
[AttributeUsage(AttributeTargets.All)]
[ScriptingSymbol("QUILLMARCORE")]
public sealed class ScriptingSymbolAttribute(string value) : Attribute
{
    private readonly string value = value;

    public string Value => value;
}
