/*
 * Reads a pair of shader files, finds the keywords they test, and compiles a program for each
 * combination when it is first requested. For asks its callback about each keyword and packs the
 * answers into an integer, one bit per keyword, which is also the key under which Variant keeps
 * the program.
 */
using System.IO;
using System.Text.RegularExpressions;

namespace Parapet.Desktop;

/// <summary>A pair of shader files, compiled once for each set of their <c>#ifdef</c> keywords that is asked for.</summary>
internal sealed partial class ShaderVariants
{
    private readonly Dictionary<int, ShaderProgram> compiled = [];
    private readonly string vertexSource;
    private readonly string fragmentSource;
    private readonly string[] keywords;

    public ShaderVariants(string vertexFile, string fragmentFile)
    {
        (vertexSource, fragmentSource) = (Read(vertexFile), Read(fragmentFile));
        // A keyword's place here is its bit, so one found in both files must appear once. An int
        // has room for 32.
        keywords = [.. Keyword.Matches(vertexSource + fragmentSource).Select(match => match.Groups[1].Value).Distinct()];
    }

    public ShaderProgram Plain => Variant(0);

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    [GeneratedRegex(@"^#ifdef (\w+)", RegexOptions.Multiline)]
    private static partial Regex Keyword { get; }

    /// <summary>The program with those keywords defined that <paramref name="subject"/> needs.</summary>
    public ShaderProgram For<T>(T subject, Func<T, string, bool> needs)
    {
        // If the first and third of three keywords are needed, this becomes 1 + 4 = 5.
        var chosen = 0;
        for (var i = 0; i < keywords.Length; i++)
            chosen |= needs(subject, keywords[i]) ? 1 << i : 0;
        return Variant(chosen);
    }

    /// <summary>
    /// Included files are expanded in turn, so their keywords are found as well. Files must not
    /// include each other in a circle, which would never end.
    /// </summary>
    private static string Read(string file) =>
        Include.Replace(File.ReadAllText(Assets.PathOf($"shaders/{file}")), include => Read(include.Groups[1].Value));

    private ShaderProgram Variant(int chosen) => compiled.GetValueOrDefault(chosen) ?? (compiled[chosen] = Compile(chosen));

    private ShaderProgram Compile(int chosen)
    {
        var defines = keywords.Where((_, i) => (chosen >> i & 1) != 0).Select(name => $"#define {name}\n");
        // GLSL wants the version ahead of everything but comments and blanks, so it precedes the
        // defines and the shader files must not state their own.
        var header = "#version 330\n" + string.Concat(defines);
        return new ShaderProgram(header + vertexSource, header + fragmentSource);
    }
}
