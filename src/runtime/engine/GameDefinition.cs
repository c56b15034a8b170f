using System.Reflection;

namespace Parapet.Runtime;

/// <summary>Everything the runtime needs to know of a game: its code, its scenes and its resources.</summary>
public sealed record GameDefinition
{
    /// <summary>The game's topmost assembly; the project's assemblies that it refers to are found from there.</summary>
    public required Assembly Code { get; init; }

    /// <summary>By build index. Each builds its detached top-level objects afresh.</summary>
    public IReadOnlyList<Func<IEnumerable<SceneObject>>> Scenes { get; init; } = [];

    /// <summary>The names of the layers, by their number.</summary>
    public IReadOnlyList<string> LayerNames { get; init; } = ["Default"];

    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>The game's code and every layer under it, lowest first.</summary>
    public IEnumerable<Assembly> Assemblies => CodeBase.AssembliesOf(Code);
}
