using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.Core.BuildHelpers;

/// <summary>The asset under which build tools keep the compile symbols that they manage.</summary>
[SingletonAsset("ScriptingSymbolManaged")]
public sealed class ScriptingSymbolManaged : SingletonAsset<ScriptingSymbolManaged>;
