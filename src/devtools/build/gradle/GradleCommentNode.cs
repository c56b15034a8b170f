namespace Quillmar.Internal.BuildUtil.Gradle;

/// <summary>One line comment of a build script, without its two slashes.</summary>
public sealed class GradleCommentNode(string comment, GradleNode? parent) : GradleNode(comment, parent)
{
    public string GetComment() => Name;
}
